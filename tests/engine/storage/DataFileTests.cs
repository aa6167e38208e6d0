/*
 * Checks how settings.json becomes typed records and how a log stays within its size. Section
 * reads one section, fills gaps with the record's defaults and throws a StartUpException that says
 * where a value is wrong. CheckSections judges the file as a whole, and so has to run after the
 * sections have been read. The files live in the test engine's own folder.
 */
namespace ToteTown.Tests.Storage;

public sealed class DataFileTests
{
    [Fact]
    public void Settings_keep_their_defaults_where_the_file_is_silent()
    {
        using var engine = new TestEngine();
        // The comment and the trailing comma belong to the test: both must be tolerated.
        engine.Files.Write("settings.json", """{ "shop": { "address": "here", /* the test shop */ }, }""");

        // Records compare by value, so this also proves that Tries, Open, Discount and Opening
        // kept their defaults.
        Assert.Equal(new Shop { Address = "here" }, SettingsFile.Section<Shop>("shop"));
        Assert.Equal(new Shop(), SettingsFile.Section<Shop>("other"));
    }

    [Theory]
    [InlineData("{\n\"shop\" {", "line 2")]
    [InlineData("[]", "JSON object")]
    [InlineData("""{"shop":{"tries":"many"}}""", "shop.tries")]
    [InlineData("""{"shop":{"address":null}}""", "shop.address")]
    [InlineData("""{"shop":{"adress":"here"}}""", "unknown name at shop.adress. It knows address, tries, open, discount, opening.")]
    [InlineData("""{"shop":{"opening":{"day":1,"hour":9,"minit":0}}}""", "unknown name at shop.opening.minit. It knows day, hour.")]
    [InlineData("""{"shop":{"tries":1,"Tries":2}}""", "shop.Tries twice")]
    public void Wrong_settings_stop_the_launch_and_say_where(string text, string hint)
    {
        using var engine = new TestEngine();
        engine.Files.Write("settings.json", text);

        // Broken syntax is placed by line, anything else by its path from the section down.
        // Unknown names are refused, not skipped, and names that differ only in case count as the
        // same.
        Assert.Contains(hint, Assert.Throws<StartUpException>(() => SettingsFile.Section<Shop>("shop")).Message);
    }

    [Theory]
    [InlineData("""{"shop":{"tries":"many"}}""", "shop.tries: it should be a whole number.")]
    [InlineData("""{"shop":{"Tries":2.5}}""", "shop.Tries: it should be a whole number.")]
    [InlineData("""{"shop":{"address":null}}""", "shop.address: it should be text in double quotes.")]
    [InlineData("""{"shop":{"open":"yes"}}""", "shop.open: it should be true or false.")]
    [InlineData("""{"shop":{"opening":{"day":true}}}""", "shop.opening.day: it should be a whole number.")]
    [InlineData("""{"shop":{"opening":9}}""", "shop.opening: it should be an object of names and values, in braces.")]
    [InlineData("""{"shop":{"discount":"half"}}""", "shop.discount: it should be a number, or null.")]
    public void A_wrong_value_in_the_settings_says_what_is_expected(string text, string hint)
    {
        using var engine = new TestEngine();
        engine.Files.Write("settings.json", text);

        // The path repeats the file's own spelling, as in shop.Tries, and the expectation follows
        // the property's type: the nullable Discount alone also admits null.
        Assert.EndsWith(hint, Assert.Throws<StartUpException>(() => SettingsFile.Section<Shop>("shop")).Message);
    }

    [Fact]
    public void A_section_that_nothing_reads_stops_the_launch_once_all_are_read()
    {
        using var engine = new TestEngine();
        engine.Files.Write("settings.json", """{ "shop": {}, "sound": {} }""");
        SettingsFile.Section<Shop>("shop");

        Assert.Contains("unknown section: sound", Assert.Throws<StartUpException>(SettingsFile.CheckSections).Message);
        // Reading it under any type marks the section as known, so the same check now passes.
        SettingsFile.Section<Shop>("sound");
        SettingsFile.CheckSections();
    }

    [Theory]
    [InlineData("""{ "shop": {}, "shop": { "tries": 2 } }""", "shop twice")]
    [InlineData("""{ "shop": {}, "SHOP": { "tries": 2 } }""", "SHOP twice")]
    public void A_section_given_twice_stops_the_launch(string text, string hint)
    {
        using var engine = new TestEngine();
        engine.Files.Write("settings.json", text);
        // Section accepts the file despite the repeat; only CheckSections reports it, in the
        // spelling of the second one.
        SettingsFile.Section<Shop>("shop");

        Assert.Contains(hint, Assert.Throws<StartUpException>(SettingsFile.CheckSections).Message);
    }

    /// <summary>As the names within a section are.</summary>
    [Fact]
    public void A_section_is_found_whatever_the_case_of_its_name()
    {
        using var engine = new TestEngine();
        engine.Files.Write("settings.json", """{ "Shop": { "Address": "here" } }""");

        Assert.Equal(new Shop { Address = "here" }, SettingsFile.Section<Shop>("shop"));
        // Passes only if reading "shop" also ticks off the section spelt "Shop".
        SettingsFile.CheckSections();
    }

    [Fact]
    public void An_address_in_the_settings_is_a_web_one_or_none()
    {
        using var engine = new TestEngine();

        // Empty means that no address is set and is accepted. The two wrong ones lack a scheme and
        // have a space in the host.
        SettingsFile.CheckAddress("shop.address", "");
        SettingsFile.CheckAddress("shop.address", "https://example.com/ping?key=1");
        foreach (string wrong in (string[])["example.com/ping", "https://exa mple.com"])
            Assert.Contains("shop.address", Assert.Throws<StartUpException>(() => SettingsFile.CheckAddress("shop.address", wrong)).Message);
    }

    [Fact]
    public void A_log_keeps_its_newest_lines_within_its_bound()
    {
        var files = new MemoryFolder();
        var log = new BoundedLog(files, "test.log", capacity: 8);

        // Each line takes 4 characters with its newline, so a file of 8 holds two. The ninth line
        // starts a new file, 106 and 107 stay in the previous one, and everything older is gone.
        for (int line = 100; line <= 108; line++) log.TryAppend($"{line}");

        Assert.Equal(["108\n", "106\n107\n"], files.Names.Select(files.Read));
    }

    /// <summary>
    /// Property names and their order show up in the hints expected above, so renaming or moving
    /// one changes those messages.
    /// </summary>
    sealed record Shop
    {
        public string Address { get; init; } = "";

        /// <summary>
        /// A default other than zero, so that a silent file can be told from a property that was
        /// never initialised.
        /// </summary>
        public int Tries { get; init; } = 3;

        public bool Open { get; init; }

        public float? Discount { get; init; }

        public Hours Opening { get; init; } = new();
    }

    sealed record Hours
    {
        public int Day { get; init; }

        public int Hour { get; init; }
    }
}
