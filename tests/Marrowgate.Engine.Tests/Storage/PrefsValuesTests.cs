/*
 * Pins what Prefs can hold and how it comes back. Most tests set values, flush to a MemoryStorage
 * and open a second Prefs on it, which stands for restarting the game. JSON has one number type,
 * so the tests also look at the raw text that tells an int from a float. The rest cover values
 * JSON cannot carry, reads as the wrong type, deletion, and Prefs as a service of a running game.
 */
using System.Text.Json;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Engine.Storage;

namespace Marrowgate.Engine.Tests.Storage;

public sealed class PrefsValuesTests
{
    static readonly (string Key, int Value)[] Ints = [("int.min", int.MinValue), ("int.max", int.MaxValue), ("int.zero", 0), ("int.minus", -1)];

    /// <summary>
    /// These are the values a careless number format loses: the sign of -0f, the smallest
    /// subnormal, digits that must round-trip, and 3f, which could pass for an int.
    /// </summary>
    static readonly (string Key, float Value)[] Floats =
    [
        ("f.max", float.MaxValue), ("f.min", float.MinValue), ("f.tiny", float.Epsilon), ("f.negzero", -0f),
        ("f.whole", 3f), ("f.tenth", 0.1f), ("f.big", 1e30f), ("f.small", 1.17549435e-38f), ("f.odd", 123456.79f),
    ];

    /// <summary>
    /// Covers the control characters JSON must escape, characters that take two UTF-16 units,
    /// markup that some writers escape, and a key outside ASCII.
    /// </summary>
    static readonly (string Key, string Value)[] Strings =
    [
        ("s.empty", ""), ("s.escapes", "quote \" back \\ slash / tab \t line \n nul \0 bell \u0007"),
        ("s.scripts", "Spielstände-セーブ Ёжик 中文 한국어"), ("s.astral", "pumpkin 🎃 and 𝄞"), ("s.html", "<b>&amp;</b> '"),
        ("ключ セ", "a key in any script"),
    ];

    [Fact]
    public void Every_type_and_edge_value_survives_a_restart_as_the_type_it_went_in_as()
    {
        var storage = new MemoryStorage();
        var prefs = new Prefs(storage, Warnings().Log);
        foreach (var (k, v) in Ints) prefs.SetInt(k, v);
        foreach (var (k, v) in Floats) prefs.SetFloat(k, v);
        foreach (var (k, v) in Strings) prefs.SetString(k, v);
        Assert.True(prefs.Flush());

        var text = storage.Files[Prefs.FileName];
        using (var doc = JsonDocument.Parse(text))
        {
            var props = doc.RootElement.EnumerateObject().ToList();
            // Keys are written in ordinal order, so the same content gives the same text whatever
            // order the values were set in.
            Assert.Equal(props.Select(p => p.Name).Order(StringComparer.Ordinal), props.Select(p => p.Name));
            // A point or an exponent marks a float. If 3f were written as a bare 3, it would look
            // like an int and GetFloat would answer its default.
            foreach (var (k, _) in Floats) Assert.True(doc.RootElement.GetProperty(k).GetRawText().IndexOfAny(['.', 'E', 'e']) >= 0, k);
            foreach (var (k, _) in Ints) Assert.DoesNotContain('.', doc.RootElement.GetProperty(k).GetRawText());
        }

        var warnings = Warnings();
        var again = new Prefs(storage, warnings.Log);
        // The default, 42, is not in the table, so a key that got lost cannot pass for one that
        // was read.
        foreach (var (k, v) in Ints) Assert.Equal(v, again.GetInt(k, 42));
        // Compares bits, because 0f == -0f would hide a lost sign.
        foreach (var (k, v) in Floats)
            Assert.Equal(BitConverter.SingleToInt32Bits(v), BitConverter.SingleToInt32Bits(again.GetFloat(k, 42f)));
        foreach (var (k, v) in Strings) Assert.Equal(v, again.GetString(k, "default"));
        Assert.Empty(warnings.Lines);
        // A plain load must leave the store clean, or each start would cause a needless write.
        Assert.False(again.IsDirty);
        Assert.Equal(Ints.Length + Floats.Length + Strings.Length, again.Count);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void A_float_json_cannot_hold_is_stored_as_zero_with_a_warning(float value)
    {
        // JSON has no notation for NaN or the infinities, so writing one as it is would make the
        // whole file unreadable.
        var storage = new MemoryStorage();
        var warnings = Warnings();
        var prefs = new Prefs(storage, warnings.Log);
        prefs.SetFloat("volume", value);
        prefs.Flush();
        Assert.Contains("'volume'", warnings.All, StringComparison.Ordinal);
        // Parsing is itself a check, since it throws if the text is not valid JSON.
        using var doc = JsonDocument.Parse(storage.Files[Prefs.FileName]);
        // The default is 9, so a 0 proves that the key was stored as zero and not dropped.
        Assert.Equal(0f, new Prefs(storage, Warnings().Log).GetFloat("volume", 9f));
    }

    [Fact]
    public void A_lone_surrogate_becomes_a_replacement_character_so_the_file_stays_readable()
    {
        var storage = new MemoryStorage();
        var prefs = new Prefs(storage, Warnings().Log);
        prefs.SetString("name", "ab\uD800cd\uDC00");
        prefs.Flush();
        Assert.Equal("ab\uFFFDcd\uFFFD", new Prefs(storage, Warnings().Log).GetString("name"));
    }

    [Theory]
    [InlineData("int", "float")]
    [InlineData("int", "string")]
    [InlineData("float", "int")]
    [InlineData("float", "string")]
    [InlineData("string", "int")]
    [InlineData("string", "float")]
    public void Reading_a_key_as_the_wrong_type_answers_the_default_and_warns_once_naming_the_key(string stored, string read)
    {
        // No pair converts, not even int to float: a stored 7 read as a float answers -5f, not 7f.
        var warnings = Warnings();
        var prefs = new Prefs(new MemoryStorage(), warnings.Log);
        switch (stored)
        {
            case "int": prefs.SetInt("best", 7); break;
            case "float": prefs.SetFloat("best", 7f); break;
            default: prefs.SetString("best", "7"); break;
        }
        // Three reads must give one warning, as a game may read the same key each frame.
        for (int i = 0; i < 3; i++)
        {
            switch (read)
            {
                case "int": Assert.Equal(-5, prefs.GetInt("best", -5)); break;
                case "float": Assert.Equal(-5f, prefs.GetFloat("best", -5f)); break;
                default: Assert.Equal("none", prefs.GetString("best", "none")); break;
            }
        }
        var line = Assert.Single(warnings.Lines);
        Assert.Contains("'best'", line, StringComparison.Ordinal);
        // A read of the wrong type leaves the stored value in place.
        Assert.True(prefs.HasKey("best"));
    }

    [Fact]
    public void Deleting_one_key_or_all_of_them_lasts_through_a_restart()
    {
        var storage = new MemoryStorage();
        var prefs = new Prefs(storage, Warnings().Log);
        prefs.SetInt("stars", 3);
        prefs.SetString("lang", "de");
        prefs.SetFloat("music", 0.5f);
        prefs.DeleteKey("stars");
        // Deleting a key that does not exist must neither throw nor disturb the others.
        prefs.DeleteKey("never there");
        prefs.Flush();

        var again = new Prefs(storage, Warnings().Log);
        Assert.False(again.HasKey("stars"));
        Assert.Equal(0, again.GetInt("stars"));
        Assert.Equal("de", again.GetString("lang"));
        again.DeleteAll();
        // Clearing is a change like any other: the file keeps the old values until the next Flush.
        Assert.True(again.IsDirty);
        again.Flush();

        var empty = new Prefs(storage, Warnings().Log);
        Assert.Equal(0, empty.Count);
        Assert.Equal("", empty.GetString("lang"));
        Assert.Equal(0.25f, empty.GetFloat("music", 0.25f));
    }

    [Fact]
    public void As_a_run_service_it_loads_from_the_hosts_storage_and_warns_to_the_hosts_log()
    {
        var storage = new MemoryStorage();
        // The list under "bad" cannot be stored, so this load has to warn and set the file aside,
        // which shows that both the host's log and its clock are used.
        storage.Files[Prefs.FileName] = """{ "coins": 250, "lang": "ja", "bad": [1] }""";
        var warnings = Warnings();
        var host = new HeadlessHost(storage: storage, log: warnings.Log);
        using var run = new Runtime(host.Host, new SceneList());
        var prefs = run.Service<Prefs>();
        // The run keeps one Prefs. Two would each hold their own values and overwrite each other's
        // saves.
        Assert.Same(prefs, run.Service<Prefs>());
        Assert.Equal(250, prefs.GetInt("coins"));
        Assert.Equal("ja", prefs.GetString("lang"));
        Assert.Contains("'bad'", warnings.All, StringComparison.Ordinal);
        // The headless clock names the set-aside copy, so the name is known in advance.
        Assert.True(storage.Files.ContainsKey("prefs.json.bad-20260101-120000"));
    }

    /// <summary>
    /// Gives a fresh log on each call, so warnings from one store are not counted against another.
    /// </summary>
    static Warnings Warnings() => new();
}
