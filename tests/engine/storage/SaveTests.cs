/*
 * Checks that Store brings its values back after restarts, damage and failing disks. Launch plays
 * one whole run of the game on a given folder and day, and since closing the engine writes the
 * save, a chain of launches makes up a history. MemoryFolder stands for the disk between launches,
 * and FaultyFolder wraps it to fail after a set number of changes. The tests then look at the
 * values, the files left behind and the messages.
 */
using System.Threading;

namespace ToteTown.Tests.Storage;

public sealed class SaveTests
{
    [Fact]
    public void Awkward_values_come_back_exactly_and_a_key_holds_one_value()
    {
        const string Text = "\"quoted\" \\ \n \0 ünï 🐣";
        // JSON numbers cannot express NaN or infinity, so these need a form of their own in the
        // file.
        float[] floats = [0.1f, float.Epsilon, float.MaxValue, float.NaN, float.NegativeInfinity];
        using var engine = new TestEngine();
        for (int i = 0; i < floats.Length; i++) Store.SetFloat($"float {i}", floats[i]);
        Store.SetString(Text, Text);
        Store.SetString("changed type", "text");
        Store.SetInt("changed type", int.MinValue);
        Store.SetInt("deleted", 1);
        engine.Restart();
        // Deleted only after a restart, so the key has to vanish from a save that already holds
        // it.
        Store.Delete("deleted");

        engine.Restart();

        Assert.Equal(floats, floats.Select((_, i) => Store.GetFloat($"float {i}")));
        Assert.Equal(Text, Store.GetString(Text));
        // Setting an int removed the string under the same key, so asking for the string gives the
        // fallback.
        Assert.Equal((int.MinValue, "gone"), (Store.GetInt("changed type"), Store.GetString("changed type", "gone")));
        Assert.False(Store.HasKey("deleted"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_interrupted_at_any_file_operation_reopens_as_the_old_or_the_new_state(bool startsDamaged)
    {
        HashSet<(int, string)> outcomes = [];
        // Each round lets the disk make one more change before it fails, and the loop ends with
        // the first round that has no failure, so each file operation has been the breaking point
        // once.
        for (int changes = 0; ; changes++)
        {
            var files = new MemoryFolder();
            Launch(files, day: 1, () => Own(coins: 100, "nothing"));
            // This second launch makes a backup of the 100 coins, which the damaged variant has to
            // fall back on.
            Launch(files, day: 1, () => { });
            if (startsDamaged) files.Write("save.json", "damaged");

            var disk = new FaultyFolder(files) { ChangesLeft = changes };
            Launch(disk, day: 2, () => Own(coins: 40, "bike"));
            Launch(files, day: 2, () => outcomes.Add((Store.GetInt("coins"), Store.GetString("owns"))));

            // A damaged save must be kept somewhere, wherever the disk failed. Checked before the
            // break, so the faultless round counts too.
            Assert.Equal(startsDamaged, files.Names.Any(name => files.Read(name) == "damaged"));
            if (!disk.HasFailed) break;
        }
        // Coins and item go together: 40 coins without the bike would be a third outcome. Both
        // states must occur, or the failures tested nothing.
        Assert.Equal([(40, "bike"), (100, "nothing")], outcomes.Order());
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0garbage")]
    [InlineData("[1]")]
    [InlineData("""{"version":1,"ints":{"coins":9""")]
    [InlineData("""{"version":1,"ints":7,"floats":{},"strings":{}}""")]
    [InlineData("""{"version":2,"ints":{"coins":9},"floats":{},"strings":{}}""")]
    public void An_unreadable_save_is_set_aside_and_the_newest_good_backup_is_used(string damaged)
    {
        var files = new MemoryFolder();
        Launch(files, day: 1, () => Own(coins: 1));
        Launch(files, day: 1, () => Own(coins: 2));
        // Each launch backs up the save it finds, and the first launch of a new day keeps the
        // previous backup as an older one. So after the fourth launch the backups hold 3 and 1,
        // while 2 has been overwritten.
        Launch(files, day: 2, () => Own(coins: 3));
        Launch(files, day: 2, () => Own(coins: 4));

        files.Write("save.json", damaged);
        var log = Launch(files, day: 2, () => Assert.Equal(3, Store.GetInt("coins")));
        files.Write("save.json", "damaged again");
        // With the newest backup spoilt as well, the older one with 1 has to serve.
        files.Write("save.backup.json", damaged);
        Launch(files, day: 2, () => Assert.Equal(1, Store.GetInt("coins")));

        Assert.Contains(log, line => line.Contains("set aside"));
        Assert.Contains(log, line => line.Contains("goes on from save.backup.json, as it was at a launch on 2025-06-02."));
        // Both damaged saves are kept under names of their own; the damaged backup adds no third.
        Assert.Equal([damaged, "damaged again"], files.Names.Where(name => name.Contains("unreadable")).Select(files.Read));
    }

    [Fact]
    public void A_missing_save_is_said_to_be_missing_and_the_backup_of_the_launch_is_used()
    {
        var files = new MemoryFolder();
        Launch(files, day: 1, () => Own(coins: 1));
        Launch(files, day: 2, () => Own(coins: 2));
        files.Move("save.json", "moved away.json");

        // The backup dates from the start of the second launch, when the save still held 1.
        var log = Launch(files, day: 3, () => Assert.Equal(1, Store.GetInt("coins")));

        Assert.Contains(log, line => line.Contains("save.json is missing."));
        Assert.Contains(log, line => line.Contains("goes on from save.backup.json, as it was at a launch on 2025-06-02."));
        // A first launch has neither save nor backup, and so must not complain.
        Assert.DoesNotContain(Launch(new MemoryFolder(), day: 1, () => Own(coins: 1)), line => line.Contains("missing"));
    }

    [Fact]
    public void A_value_that_does_not_fit_its_table_costs_only_itself()
    {
        var files = new MemoryFolder();
        // Three values do not fit: an int out of range, text among the floats and a list among the
        // strings. The coins beside them must survive.
        files.Write("save.json", """{"version":1,"ints":{"a":1e99,"coins":9},"floats":{"b":"many"},"strings":{"c":[]}}""");
        files.Write("save.backup.json", files.Read("save.json")!);

        var log = Launch(files, day: 1, () => Assert.Equal(9, Store.GetInt("coins")));

        // The backup is read too, on the writing thread, which must keep away from the log.
        Assert.Equal(3, log.Count(line => line.Contains("left out")));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_save_is_reported_and_is_tried_again_unasked()
    {
        var files = new MemoryFolder();
        var disk = new FaultyFolder(files);
        using var engine = new TestEngine(options => options with { DataFolder = disk });
        Own(coins: 1);
        // Pausing saves at once and reports the outcome before it returns, so the file and the
        // messages can be checked straight after.
        engine.Engine.SetPaused(true);

        disk.ChangesLeft = 0;
        Own(coins: 2);
        engine.Engine.SetPaused(true);
        // The disk breaks off in mid-write, yet the old text is whole, so the new one cannot have
        // been written straight over it.
        Assert.Contains("\"coins\":1", files.Read("save.json"));
        Assert.Contains(engine.Messages, line => line.Contains("could not be saved"));

        disk.ChangesLeft = int.MaxValue;
        engine.Run(seconds: 2);
        // Nothing was set or paused since the failure. The retry happens on another thread, which
        // simulated time does not wait for, hence the wait in real time.
        Assert.True(SpinWait.SpinUntil(() => files.Read("save.json")!.Contains("\"coins\":2"), TimeSpan.FromMinutes(1)));
    }

    /// <summary>
    /// Two keys that belong together, so that a half-applied save would show.
    /// </summary>
    static void Own(int coins, string item = "")
    {
        Store.SetInt("coins", coins);
        Store.SetString("owns", item);
    }

    static List<string> Launch(IDataFolder folder, int day, Action play)
    {
        // The engine closes as the method returns, so the save is finished before the next launch
        // opens the folder. The fixed calendar decides which launches share a day.
        using var engine = new TestEngine(options => options with { DataFolder = folder, Calendar = () => new(2025, 6, day) });
        play();
        return engine.Messages;
    }
}
