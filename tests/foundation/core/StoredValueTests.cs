/*
 * Checks what is written to and read back from the key-value Store, and the launch and store-page
 * logic that rests on it. Tests often write raw text under a key and read it through a typed
 * getter, which pins the stored format and shows when the caller's default is used. Restart stands
 * for closing and reopening the game with its stored data kept. Pet and Egg exist to test how
 * records with a base class and serialisation hooks are written.
 */
using System.Text.Json.Serialization;

namespace ToteTown.Tests;

public sealed class StoredValueTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData("en-US", "de-DE", "1,50M")]
    [InlineData("de-DE", "vi-VN", "1,50M")]
    [InlineData("vi-VN", "en-US", "1.50M")]
    public void Money_survives_a_change_of_locale_and_is_shown_in_the_new_one(string before, string after, string shown)
    {
        // These sums have no exact binary form, so the value comes back equal only if it is stored
        // without rounding.
        var awkward = new BigNumber(-0.1 - 0.2 - 1, 40);
        using (new DeviceCulture(before))
        {
            Store.SetBigNumber("cash", new(1.5, 2));
            Store.SetBigNumber("debt", awkward);
        }

        engine.Restart();

        using var culture = new DeviceCulture(after);
        // The stored text uses a point whatever the locale, while the shown text follows the new
        // one.
        Assert.Equal(("1.5|2", shown), (Store.GetString("cash"), Store.GetBigNumber("cash").ToString()));
        Assert.Equal(awkward, Store.GetBigNumber("debt"));
    }

    /// <summary>
    /// A decimal comma is accepted and 5000 is brought to 5 with exponent 1. A missing, extra or
    /// unreadable part, a NaN or a number too large for a double gives the default of 7.
    /// </summary>
    [Theory]
    [InlineData("1,5|2", "1.5|2")]
    [InlineData("5000|0", "5|1")]
    [InlineData("1E-05|0", "1E-05|0")]
    [InlineData("1.5", "7|0")]
    [InlineData("1.5|2|3", "7|0")]
    [InlineData("1.5|x", "7|0")]
    [InlineData("NaN|0", "7|0")]
    [InlineData("1e999|0", "7|0")]
    public void Stored_money_is_read_or_gives_the_default(string stored, string expected)
    {
        Store.SetString("cash", stored);
        Assert.Equal(expected, Store.GetBigNumber("cash", new(7)).ValueString());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{broken")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"value":4611686018427387903,"ID":null}""")]
    public void Damaged_text_gives_the_default(string stored)
    {
        Store.SetString("key", stored);
        var fallback = new Egg();

        Assert.Same(fallback, Store.GetValue("key", fallback));
        Assert.Equal(engine.Calendar, Store.GetDateTime("key", engine.Calendar));
        Assert.Equal(Color.Blue, Store.GetColor("key", Color.Blue));
    }

    [Fact]
    public void A_record_is_written_base_first_with_its_hooks_and_without_its_properties()
    {
        Store.SetValue("egg", new Egg { ID = "a", Kind = new BaseData(), MaxSize = 1.5f, Laid = new DateTime(42) });

        // Base fields precede derived ones, Day is written as a number, and Laid is absent because
        // it is a property. Kind is reduced to its instanceID.
        Assert.Equal("""{"ID":"a","Day":1,"Kind":{"instanceID":1},"MaxSize":1.5,"laidTicks":42}""", Store.GetString("egg"));
        var read = Store.GetValue("egg", new Egg());
        // Kind comes back as null although it was written, while Laid is rebuilt from laidTicks by
        // the hook.
        Assert.Equal(("a", 1.5f, 42, null), (read.ID, read.MaxSize, read.Laid.Ticks, read.Kind));
    }

    /// <summary>
    /// Short forms double their digits, so #0F08 becomes 00FF0088, and a missing alpha means
    /// opaque. Hex without the # sign or with five digits gives the default blue.
    /// </summary>
    [Theory]
    [InlineData("#00FF0080", "#00FF0080")]
    [InlineData("#F00", "#FF0000FF")]
    [InlineData("#0F08", "#00FF0088")]
    [InlineData("lime", "#00FF00FF")]
    [InlineData("00FF00", "#0000FFFF")]
    [InlineData("#00FF0", "#0000FFFF")]
    public void A_stored_colour_reads_in_its_long_short_or_named_form(string stored, string expected)
    {
        Store.SetString("tint", stored);
        Assert.Equal(expected, Store.GetColor("tint", Color.Blue).ToHexaCode());
    }

    [Fact]
    public void The_other_forms_keep_their_keys_and_texts()
    {
        Store.SetDateTime("date", new DateTime(1, DateTimeKind.Utc));
        Store.SetColor("tint", Color.Red);
        Store.SetString("named", "blue");
        Store.SetFloat("spot_y", 2);
        Store.SetInt("flag", 2);

        // DateTime keeps its kind in the top two bits: 2^62 marks UTC, and the single tick makes
        // the number end in 905.
        Assert.Equal("""{"value":4611686018427387905}""", Store.GetString("date"));
        Assert.Equal(("#FF0000FF", Color.Blue), (Store.GetString("tint"), Store.GetColor("named")));
        // A vector is stored under one key per axis, so the two missing axes take the default
        // while Y is read.
        Assert.Equal(new Vector3(7, 2, 7), Store.GetVector3("spot", new(7)));
        // A stored 2 counts as false, and the default of true is not used because the key exists.
        Assert.False(Store.GetBool("flag", true));

        Store.SetVector3("spot", new(4, 5, 6));
        Assert.Equal((new Vector3(4, 5, 6), 6), (Store.GetVector3("spot"), Store.GetFloat("spot_z")));
    }

    [Fact]
    public void A_day_is_counted_at_its_first_launch_only()
    {
        (int, bool) LaunchAfter(double hours)
        {
            engine.Restart().Calendar += TimeSpan.FromHours(hours);
            GameExtensions.OnGameStart();
            return (PlayerDatas.DayLogin, GameExtensions.IsFirstSessionInDay);
        }

        // The hours add up: 11.9 after the first launch is still the same day, and 12.1 is the
        // next. Setting the clock back by a day then counts nothing.
        Assert.Equal([(1, true), (1, false), (2, true), (2, false)], new[] { 0, 11.9, 0.2, -24 }.Select(LaunchAfter));
        // The last login follows the calendar even when it has moved backwards.
        Assert.Equal(engine.Calendar, PlayerDatas.LastTimeLogin);
    }

    [Theory]
    [InlineData("https://store.example/details?id=", "https://store.example/details?id=game.totetown")]
    [InlineData("file:///bin/", null)]
    [InlineData("", null)]
    public void Only_a_web_address_opens_as_the_store_page(string address, string? opened)
    {
        // Three dollar signs make triple braces the placeholder, so the JSON's own braces stay
        // literal.
        engine.Files.Write("settings.json", $$$"""{"store":{"address":"{{{address}}}"}}""");

        GameExtensions.OpenStorePage();

        // The app is marked as rated even when the address is refused and nothing opens.
        Assert.True(PlayerDatas.IsRatedApp);
        Assert.Equal(opened, engine.Device.OpenedAddresses.SingleOrDefault()?.AbsoluteUri);
    }

    class Pet
    {
        public string ID = "";
        public DayOfWeek Day = DayOfWeek.Monday;
        public BaseData? Kind;
    }

    sealed class Egg : Pet, IJsonOnSerializing, IJsonOnDeserialized
    {
        public float MaxSize;

        [JsonInclude]
        long laidTicks;

        public DateTime Laid { get; set; }

        /// <summary>
        /// The date itself is not written, so its ticks are copied into the private field just
        /// before writing and turned back after reading.
        /// </summary>
        public void OnSerializing() => laidTicks = Laid.Ticks;

        public void OnDeserialized() => Laid = new(laidTicks);
    }
}
