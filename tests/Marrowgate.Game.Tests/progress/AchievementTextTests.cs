/*
 * Checks the achievement catalogue: the store identifiers that MGate_Achievement derives from the
 * build settings, and the texts and icons in AchievementDesc.list. The identifier tests pass the
 * settings in as arguments, and the layout and script tests read the static list, so none of them
 * starts a game. The last test needs a running ProgressGame, because the Text property picks its
 * column by the system language. An ACHIEVEMENT value cast to int is the position in the list, so
 * the order of the enum and of the list must stay the same.
 */
using Marrowgate.Game.progress;
using Marrowgate.Game.services;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.Tests.progress;

public sealed class AchievementTextTests
{
    /// <summary>
    /// Climbs five directories from the test output folder to the repository root and reads the
    /// settings there, so a change in the depth of the output path makes the read fail.
    /// </summary>
    static BuildSettings Shipped() => BuildSettings.Parse(File.ReadAllText(
        Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "..", "assets", "settings.json")));

    [Fact]
    public void Identifiers_are_distinct_store_ids_on_the_first_variant_with_the_four_placeholders_in_order()
    {
        var settings = Shipped();
        Assert.Empty(MGate_Achievement.IdentifierFaults(settings));
        // Built in enum order, so ids[(int)a] below finds the identifier of achievement a.
        var ids = Enumerable.Range(0, 32).Select(i => MGate_Achievement.Identifier((ACHIEVEMENT)i, PLATFORM.AndroidPlayMarket, "mgiab", settings.AchievementIds)).ToArray();
        Assert.Equal(32, ids.Distinct(StringComparer.Ordinal).Count());
        Assert.All(ids, id => Assert.Equal(18, id.Length));
        Assert.Equal(["XXXXXXXXXXXXXXXXXA", "XXXXXXXXXXXXXXXXXB", "XXXXXXXXXXXXXXXXXC", "XXXXXXXXXXXXXXXXXD"],
            new[] { ACHIEVEMENT.DYSON, ACHIEVEMENT.KING, ACHIEVEMENT.BONUS, ACHIEVEMENT.CUT_LIANE }.Select(a => ids[(int)a]));
        // On iOS the result is the prefix, a dot and the achievement's key; the identifier held in
        // the settings is not used.
        Assert.Equal("mgiab.polkovodec", MGate_Achievement.Identifier(ACHIEVEMENT.POLKAN, PLATFORM.iOS, "mgiab", settings.AchievementIds));
        Assert.Equal(32, Enumerable.Range(0, 32).Select(i => MGate_Achievement.Identifier((ACHIEVEMENT)i, PLATFORM.iOS, "p", settings.AchievementIds)).Distinct(StringComparer.Ordinal).Count());
    }

    [Fact]
    public void Store_identifiers_that_are_missing_short_shared_or_stray_are_named_and_keys_stay_apart()
    {
        var ids = new Dictionary<string, string>(Shipped().AchievementIds, StringComparer.Ordinal);
        string tomato = ids["boec"];
        // The four edits make one fault of each kind: a missing key, a value of the wrong length,
        // a value shared by two keys, and a key that belongs to no achievement.
        ids.Remove("polkovodec");
        ids["armia"] = "SHORT";
        ids["gryppa"] = tomato;
        // This value has 18 characters like a valid identifier, so only the unknown key can cause
        // its fault.
        ids["speshka"] = "MGNOTINTHESTORE000";
        var faults = MGate_Achievement.IdentifierFaults(new BuildSettings { AchievementIds = ids }).ToList();
        // The exact count shows that no edit is reported twice, for example the shared value under
        // both of its keys.
        Assert.Equal(4, faults.Count);
        Assert.Contains(faults, f => f.Contains("\"polkovodec\" needs", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.Contains("\"armia\" needs", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.Contains("\"gryppa\" has the identifier of \"boec\"", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.Contains("\"speshka\" is no achievement", StringComparison.Ordinal));
        // A build whose settings lack an identifier still keeps that achievement's progress apart from the others.
        Assert.Equal("mgiab.polkovodec", MGate_Achievement.Identifier(ACHIEVEMENT.POLKAN, PLATFORM.AndroidPlayMarket, "mgiab", ids));
    }

    [Fact]
    public void Every_text_has_five_lines_in_every_language_and_none_stands_in_for_another()
    {
        Assert.Equal(32, AchievementDesc.list.Length);
        foreach (var (desc, i) in AchievementDesc.list.Select((d, i) => (d, i)))
        {
            Assert.Equal(10, desc.description.Length);
            for (int lang = 0; lang < 10; lang++)
            {
                string[] lines = desc.description[lang].Split('\n');
                Assert.True(lines.Length == 5, $"{(ACHIEVEMENT)i} {(LANGUAGE)lang}: {lines.Length} lines");
                Assert.False(string.IsNullOrWhiteSpace(lines[0]), $"{(ACHIEVEMENT)i} {(LANGUAGE)lang}: no title");
                Assert.False(string.IsNullOrWhiteSpace(lines[1]) || string.IsNullOrWhiteSpace(lines[3]), $"{(ACHIEVEMENT)i} {(LANGUAGE)lang}: no task or done text");
                // Column 0 is the reference, so a language filled with a copy of it fails here;
                // the two Chinese columns are also compared with each other below.
                if (lang > 0) Assert.NotEqual(desc.description[0], desc.description[lang]);
            }
            Assert.NotEqual(desc.description[(int)LANGUAGE.CHINESE], desc.description[(int)LANGUAGE.CHINESE_2]);
        }
        Assert.Equal(32, AchievementDesc.list.Select(d => d.iconIndex).Distinct().Count());
    }

    [Fact]
    public void The_chinese_column_is_written_in_traditional_characters_and_the_second_in_simplified()
    {
        // The two strings pair up by position, the same character in each script, so a new
        // character must be added to both at the same place.
        const string simplifiedOnly = "击灭个关战军弹们这给时过补种园鸟图发伞着进丰头红";
        const string traditionalOnly = "擊滅個關戰軍彈們這給時過補種園鳥圖發傘著進豐頭紅";
        foreach (var desc in AchievementDesc.list)
        {
            Assert.DoesNotContain(desc.description[(int)LANGUAGE.CHINESE], c => simplifiedOnly.Contains(c, StringComparison.Ordinal));
            Assert.DoesNotContain(desc.description[(int)LANGUAGE.CHINESE_2], c => traditionalOnly.Contains(c, StringComparison.Ordinal));
        }
    }

    [Theory]
    [InlineData("de-DE", "Kämpfer")]
    [InlineData("ru-RU", "Боец")]
    [InlineData("zh-CN", "战士")]
    [InlineData("pt-BR", "Fighter")]
    public void The_text_shown_follows_the_system_language(string locale, string title)
    {
        // The locale has to go in through the constructor, which sets it on the device before the
        // runtime starts.
        using var game = new ProgressGame(locale);
        Assert.Equal(title, AchievementDesc.list[(int)ACHIEVEMENT.TOMATO].Text.Split('\n')[0]);
    }
}
