/*
 * Checks the briefing table: 120 levels in four locations of thirty, reached by flat index through
 * AllBriefing.Get. Most tests open a HeadlessHost and a Runtime first, then read lectures either
 * through explicit language columns or through caption and text, which follow the language of the
 * run. Lectures and English feed the tests that count over the whole table. Where a test sets a
 * locale, it does so before the Runtime is created, because the language is chosen once per run.
 */
using Marrowgate.Engine;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.Tests.texts;

public sealed class BriefingTableTests
{
    /// <summary>
    /// Takes the first page of each level with its flat index. The sequence is lazy, so Get is
    /// called again at each enumeration; the tests here enumerate it while their run is open.
    /// </summary>
    static IEnumerable<(int index, Lecture lecture)> Lectures() =>
        Enumerable.Range(0, 120).Select(i => (i, AllBriefing.Get(i).lectures[0]));

    static string English(LocalizedText text) => text[LANGUAGE.ENGLISH];

    [Fact]
    public void Level_index_59_is_the_last_dracula_briefing()
    {
        // No locale is set, so the check of lecture.caption further down relies on the host's
        // default choosing English.
        var host = new HeadlessHost();
        using var run = new Runtime(host.Host, new SceneList());
        var briefing = AllBriefing.Get(59);
        // Flat index 59 is 1 * 30 + 29, the last level of the second location. Same asks for the
        // very object in the table, so a Get that built a copy would fail.
        Assert.Same(AllBriefing.list[1, 29], briefing);
        Assert.Equal(LECTURER.CARROT, briefing.lecturer);
        var lecture = Assert.Single(briefing.lectures);
        Assert.Equal(DESK_OBJECT.BOSS_DRAKULA, lecture.deskObject);
        Assert.Equal("novelty_on_map/icons/boss_drakula", Briefing.IconPath(lecture.deskObject));
        Assert.Equal("Dracula", lecture.caption);
    }

    [Fact]
    public void Texture_names_are_the_member_names_in_lower_case()
    {
        Assert.Equal(52, Briefing.TEXTURE_NAMES.Length);
        // ALL is the bound and not a desk object of its own. The cast to int makes the enum order
        // the index into TEXTURE_NAMES, so inserting a member shifts the names after it.
        for (var desk = (DESK_OBJECT)0; desk < DESK_OBJECT.ALL; desk++)
            Assert.Equal(desk.ToString().ToLowerInvariant(), Briefing.TEXTURE_NAMES[(int)desk]);
        // These spellings are part of the expected data: renaming the enum member also changes the
        // texture name that has to match it.
        Assert.Equal("mechanics_release_eggplan", Briefing.TEXTURE_NAMES[34]);
        Assert.Equal("plant_tomatos", Briefing.TEXTURE_NAMES[46]);
    }

    [Fact]
    public void Captions_occur_as_often_as_their_missions()
    {
        var host = new HeadlessHost();
        using var run = new Runtime(host.Host, new SceneList());
        // The key is the whole English caption, line breaks and blanks included, which is why "Air
        // \nThreat" is written that way below.
        var counts = Lectures().GroupBy(l => English(l.lecture._caption))
            .ToDictionary(g => g.Key, g => g.Count(), StringComparer.Ordinal);
        // The counts add up to 120, one caption for each level, so moving a level to another
        // mission changes two entries.
        var expected = new Dictionary<string, int>(StringComparer.Ordinal)
        {
            ["Defense"] = 45,
            ["Bodyguard"] = 10,
            ["Haze"] = 10,
            ["Rescuing"] = 8,
            ["Air \nThreat"] = 8,
            ["Super weapon"] = 8,
            ["Sabotage"] = 7,
            ["Kid \nHungry"] = 5,
            ["Dyson"] = 4,
            ["Captain"] = 3,
            ["Dracula"] = 3,
            ["Zombopoleon"] = 3,
            ["Gourmet"] = 3,
            ["The King"] = 3,
        };
        // Both sides are sorted because a dictionary promises no order, and Equal compares these
        // sequences pair by pair.
        Assert.Equal(expected.OrderBy(p => p.Key, StringComparer.Ordinal),
            counts.OrderBy(p => p.Key, StringComparer.Ordinal));
        // The order matters: the position in this array is the location number used in the loop.
        string[] bossLevels = ["Captain", "Dracula", "Zombopoleon", "The King"];
        for (int location = 0; location < 4; location++)
        {
            // Subtracting 30 * location turns flat indices into places within the location. For
            // Dracula, location 1, levels 39, 49 and 59 become 9, 19 and 29.
            Assert.Equal([9, 19, 29], Lectures().Where(l => English(l.lecture._caption) == bossLevels[location])
                .Select(l => l.index - 30 * location));
        }
        // Dyson keeps no such rhythm, so his flat indices are listed as they are: two in the third
        // location (60 to 89) and two in the fourth (90 to 119).
        Assert.Equal([74, 84, 95, 104], Lectures().Where(l => English(l.lecture._caption) == "Dyson").Select(l => l.index));
    }

    [Fact]
    public void Fifty_five_english_texts_serve_the_hundred_and_twenty_levels_each_written_out_anew()
    {
        var host = new HeadlessHost();
        using var run = new Runtime(host.Host, new SceneList());
        var lectures = Lectures().Select(l => l.lecture).ToList();
        Assert.Equal(55, lectures.Select(l => English(l._text)).Distinct(StringComparer.Ordinal).Count());
        // Distinct compares the LocalizedText objects here, not their English strings. A count of
        // 120 means no two levels share one object, even where they read the same.
        Assert.Equal(120, lectures.Select(l => l._text).Distinct().Count());
        Assert.Equal(120, lectures.Select(l => l._caption).Distinct().Count());
    }

    /// <summary>
    /// The comparison is exact, so the leading line break and the blanks before the inner breaks
    /// belong to the text.
    /// </summary>
    [Theory]
    [InlineData(0, "\nThe zombies are just \ninsatiable. Don't let them \nnear the seeds!")]
    [InlineData(3, "\nCarrot squad ventured a daring \nescape! Don't let them die! \nAccepted losses - 2 soldiers.")]
    [InlineData(39, "\nGet ready for a tough battle: \nDracula's here! Only carrots \ncan defeat him.")]
    [InlineData(43, "\nFog blankets the battlefield \nlike pea soup. Stay vigilant! \nVisibility is severely limited.")]
    [InlineData(71, "\nTony's hungry! \nProtect the sacks, and grab \nthose Earthquakes for \nextra help!")]
    [InlineData(92, "\nBoxes need to be destroyed \nwith the help of the \nrelevant plants.")]
    public void The_quoted_briefings_stand_word_for_word(int index, string text)
    {
        var host = new HeadlessHost();
        using var run = new Runtime(host.Host, new SceneList());
        Assert.Equal(text, English(AllBriefing.Get(index).lectures[0]._text));
    }

    [Fact]
    public void Every_escort_states_its_own_loss_limit_in_every_language()
    {
        var host = new HeadlessHost();
        using var run = new Runtime(host.Host, new SceneList());
        var escorts = Lectures().Where(l => l.lecture.deskObject == DESK_OBJECT.MECHANICS_BODYGUARD).ToList();
        // Without this count an empty list would let the loop pass with nothing checked. It equals
        // the ten "Bodyguard" captions counted above.
        Assert.Equal(10, escorts.Count);
        foreach (var (index, lecture) in escorts)
        {
            // Levels 81 and 113 are lost at the second dead carrot, the others at the third.
            bool strict = index is 81 or 113;
            string english = English(lecture._text);
            Assert.EndsWith(strict ? "\nyou lose no more than 1 soldiers." : "\nAccepted losses - 2 soldiers.", english);
            for (var language = LANGUAGE.ENGLISH; language < LANGUAGE.ALL; language++)
            {
                if (language == LANGUAGE.CHINESE) continue;
                string text = lecture._text[language];
                // The limit must stand as a digit, not as a word, and the other digit may not
                // occur anywhere in the text. A strict level needs a 1 and no 2, so even "12"
                // would fail.
                Assert.True(text.Contains(strict ? '1' : '2', StringComparison.Ordinal), $"{index} {language}: {text}");
                Assert.False(text.Contains(strict ? '2' : '1', StringComparison.Ordinal), $"{index} {language}: {text}");
            }
        }
    }

    // The caption of a boss level is the boss's name: the texts beneath it and elsewhere must spell it the same way.
    [Theory]
    [InlineData(DESK_OBJECT.BOSS_CAPTAIN)]
    [InlineData(DESK_OBJECT.BOSS_ZOMBOPOLEON)]
    [InlineData(DESK_OBJECT.BOSS_DYSON)]
    public void A_boss_caption_names_the_boss_as_every_other_text_does(DESK_OBJECT boss)
    {
        // The last arm catches whatever is not named above it, so a further boss in the theory
        // needs its own arm or it is compared with Dyson.
        var name = boss switch
        {
            DESK_OBJECT.BOSS_CAPTAIN => Glossary.CAPTAIN,
            DESK_OBJECT.BOSS_ZOMBOPOLEON => Glossary.ZOMBOPOLEON,
            _ => Glossary.DYSON,
        };
        var caption = AllBriefing.Caption(boss, 0, 9);
        // Columns are read by explicit language, so this test needs no run and no locale.
        for (var language = LANGUAGE.ENGLISH; language < LANGUAGE.ALL; language++)
            if (language != LANGUAGE.CHINESE) Assert.Equal(name[language], caption[language]);
    }

    [Theory]
    [InlineData("en-US", 0, "Defense")]
    [InlineData("de-DE", 11 + 60, "Krötenfütterung")]
    [InlineData("ja-JP", 11 + 60, "おなかをすかせ \nた子供")]
    [InlineData("fr-FR", 7, "Menace \naérienne")]
    [InlineData("zh-CN", 9, "上尉")]
    [InlineData("ru-RU", 99, "Король")]
    [InlineData("ru-RU", 109, AllBriefing.KING_RETREAT_RUSSIAN)]
    [InlineData("ko-KR", 119, "왕")]
    public void The_caption_is_shown_in_the_players_language(string locale, int index, string caption)
    {
        var host = new HeadlessHost();
        // The locale has to be in place before the Runtime exists, since a later change no longer
        // moves the language.
        host.Device.SystemLocale = locale;
        using var run = new Runtime(host.Host, new SceneList());
        var lecture = AllBriefing.Get(index).lectures[0];
        Assert.Equal(caption, lecture.caption);
        Assert.Equal(lecture._text[Localization_MGate.language], lecture.text);
        // The CHINESE column is empty, so the caption expected for zh-CN can only come from
        // another column, CHINESE_2.
        Assert.Equal("", lecture._caption[LANGUAGE.CHINESE]);
    }

    [Fact]
    public void The_russian_caption_of_the_kings_second_stand_says_what_to_do()
    {
        var host = new HeadlessHost();
        using var run = new Runtime(host.Host, new SceneList());
        // Flat index 109 is 3 * 30 + 19, the second of the king's levels 99, 109 and 119.
        string caption = AllBriefing.Get(109).lectures[0]._caption[LANGUAGE.RUSSIAN];
        Assert.NotEqual("Король", caption);
        // The stem without its last letter is searched for, so an inflected form of the king's
        // name passes as well.
        Assert.Contains("Корол", caption, StringComparison.Ordinal);
        Assert.EndsWith("!", caption, StringComparison.Ordinal);
        Assert.Equal("The King", English(AllBriefing.Get(109).lectures[0]._caption));
    }

    [Fact]
    public void A_page_of_plain_strings_shows_them_in_every_language()
    {
        // This constructor takes plain strings and spreads each over all language columns, so the
        // page reads the same whatever the run's language.
        var lecture = new Lecture(DESK_OBJECT.BONUS_BOX, "Crates", "\nBreak them.");
        Assert.All(lecture._caption.values, v => Assert.Equal("Crates", v));
        Assert.All(lecture._text.values, v => Assert.Equal("\nBreak them.", v));
    }
}
