/*
 * Checks LevelRules at two scopes: CheckLevel judges one level's text for a given index, and
 * CheckCampaign judges a dictionary of texts keyed by file name. The cases are built by Level(),
 * which yields a small valid level and lets a test swap its plants, shelves or enemies or append
 * sections. Most tests break such a text and look for the resulting message; the last one runs
 * both checks over the level files in the repository's assets.
 */
using Marrowgate.Dev;

namespace Marrowgate.Dev.Tests;

public sealed class LevelRulesTests
{
    const string SHELVES = "SHELF_POSITIONS\n3 4 7\n3 6 7\n4 2 6\n";
    /// <summary>
    /// The header line is 17 characters with its newline, so WALKERS[17..] is the ten soldiers
    /// alone, ready to follow a header and first enemy of the test's own.
    /// </summary>
    static readonly string WALKERS = "ENEMY_APPEARANCE\n" + string.Concat(Enumerable.Repeat("INFANTRY 3\n", 10));
    const string SQUAD = "SUNFLOWER_AG TOMATO PUMPKIN";

    // A plain defense level: the Tomato's first stand, ten walkers on three open rows.
    static string Level(string plants = "SUNFLOWER_AG TOMATO NONE", string shelves = SHELVES, string? enemies = null, string more = "") =>
        $"// a small level for the rules\nPLANTS\n{plants}\n{shelves}{enemies ?? WALKERS}{more}";

    /// <summary>
    /// Passed as "more" to give a level its boss: without it, the SQUAD level at index 9 is faulted
    /// because BOSS_TYPE must be DEFAULT.
    /// </summary>
    const string CAPTAIN = "ENEMY_LOOP_APPEARANCE\nINFANTRY 5\nBOSS_TYPE\nDEFAULT\n";

    [Fact]
    public void A_sound_level_has_no_fault()
    {
        // Index 2 with the default text is the baseline for many rows of BadLevels, so it has to
        // be clean for a fault there to be put down to the row's own change.
        Assert.Empty(LevelRules.CheckLevel(2, Level()));
    }

    /// <summary>
    /// Each row holds a level index, a text and a fragment of the message it must cause. The index
    /// matters as much as the text, because rules depend on it: the SQUAD plants with plain walkers
    /// are faulted at 3 for lacking a carrot, at 9 for lacking a boss and at 13 for lacking
    /// kamikaze fuses. A new row should differ from a sound level in as little as possible.
    /// </summary>
    public static TheoryData<int, string, string> BadLevels() => new()
    {
        // the format's traps
        { 2, Level(enemies: "ENEMY_APPEARANCE\nINFANTRY 3 //the first\n" + WALKERS[17..]), "stray blank" },
        { 2, Level(enemies: WALKERS + "// one more\nINFANTRY 3\n"), "comment line inside a section" },
        { 2, Level(more: "FOG\n1 // thick\n"), "FOG" },
        { 9, Level(SQUAD, enemies: "ENEMY_APPEARANCE\nINFANTRY 3 0 True\n" + WALKERS[17..], more: CAPTAIN), "stalls the level" },
        { 2, Level(enemies: WALKERS + "BOX_PEAS 2\n"), "win at the first kill" },
        // the board
        { 2, Level(shelves: "SHELF_POSITIONS\n2 4 7\n3 6 7\n4 2 6\n"), "leaves columns 3-10" },
        { 2, Level(shelves: SHELVES + "8 4 2\n"), "overlap" },
        { 2, Level(shelves: SHELVES + "5 7 3\n"), "where the screen hides it" },
        { 2, Level(shelves: SHELVES + "5 1 3\n"), "where the screen hides it" },
        { 2, Level(shelves: "SHELF_POSITIONS\n3 6 7\n"), "the entry in row 2 reaches no sack" },
        { 7, Level(SQUAD, "SHELF_POSITIONS\n3 4 6\n3 6 6\n4 2 5\n", "ENEMY_APPEARANCE\nPILOT 3\n" + WALKERS[17..], "GOOD_PILOT_PARAMETER\n10 15 0 0\n"), "paratrooper over column 9" },
        { 2, Level(more: "SHELF_STUFF\npot 9 7 1 False\n"), "stands on no shelf" },
        // kinds by briefing
        { 9, Level(SQUAD), "BOSS_TYPE must be DEFAULT" },
        { 2, Level(enemies: WALKERS + "CARROT 2\n"), "carrots belong to bodyguard levels" },
        { 3, Level(enemies: WALKERS + "CARROT 2\n", more: "CARROT_PARAMETER\n2\n"), "CARROT_PARAMETER 3" },
        { 2, Level(more: "FOG\n1\n"), "fog belongs to haze levels" },
        { 13, Level(SQUAD), "won with kamikaze fuses" },
        { 39, Level("PEAS CUCUMBER CORN", more: "ENEMY_LOOP_APPEARANCE\nINFANTRY 4\nBOSS_TYPE\nDRACULA\n"), "only carrots hurt him" },
        { 92, Level("PEAS PEPPER CORN", enemies: WALKERS + "BOX_TOMATO 2\n", more: "BOX_POINTS\n5\n"), "needs TOMATO among the plants" },
        // plants in the order they join
        { 2, Level("PEAS TOMATO SUNFLOWER_AG"), "first stands on level 31" },
        { 2, Level("SUNFLOWER_AG TOMATO EGGPLANT"), "never a soldier" },
        { 27, Level("TOMATO PUMPKIN NONE"), "temporary upgrade here is for SUNFLOWER_AG" },
        // what the tutorials need
        { 12, Level(SQUAD, enemies: "ENEMY_APPEARANCE\nPILOT 3\n" + WALKERS[17..], more: "GOOD_PILOT_PARAMETER\n10 15 0 0\n"), "untouchable tutorial" },
        { 50, Level("PEAS CUCUMBER CORN", more: "FROG\n10 15 1\n"), "not rescued yet" },
        { 3, Level(SQUAD), "the carrot hint needs a carrot" },
        { LevelRules.INTRO, Level("TOMATO CORN NONE", more: "BOSS_TYPE\nKING\n"), "reload brings its second hint" },
        // three stars within reach of a flawless run, but not without it
        { 9, Level(SQUAD, more: CAPTAIN), "short of" },
        { 2, Level(enemies: "ENEMY_APPEARANCE\n" + string.Concat(Enumerable.Repeat("JACKSON 3\n", 20))), "without trying" },
    };

    [Theory]
    [MemberData(nameof(BadLevels))]
    public void A_broken_rule_is_named(int index, string text, string fault)
    {
        var faults = LevelRules.CheckLevel(index, text);
        // One matching message is enough, so a text may break further rules without failing its
        // row; the fragment is matched by case and must stay part of the rule's wording.
        Assert.Contains(faults, f => f.Contains(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void The_campaign_has_every_level_once_no_twins_and_one_new_enemy_at_a_time()
    {
        string both = Level(enemies: WALKERS + "KAMIKAZE 3\nJACKSON 3\n");
        // The first two levels share one text to make twins, and the third adds KAMIKAZE and
        // JACKSON, neither of which appeared before it. The last key matches no level's name, and
        // the levels left out must be reported as missing.
        var texts = new Dictionary<string, string> { ["0-00.txt"] = Level(), ["0-01.txt"] = Level(), ["0-02.txt"] = both, ["extra.txt"] = Level() };
        var faults = LevelRules.CheckCampaign(texts);
        Assert.Contains("0-02.txt: KAMIKAZE, JACKSON all arrive at once; introduce one at a time", faults);
        Assert.Contains("intro.txt: missing", faults);
        Assert.Contains("3-29.txt: missing", faults);
        Assert.DoesNotContain("0-02.txt: missing", faults);
        Assert.Contains("extra.txt: no level has this name", faults);
        // The fault is charged to the later twin, and only the start of its message is pinned.
        Assert.Contains(faults, f => f.StartsWith("0-01.txt: alike to 0-00.txt", StringComparison.Ordinal));
    }

    [Fact]
    public void A_campaign_on_one_board_is_short_of_layouts()
    {
        // Giving each index the same text makes the campaign complete in names but leaves a single
        // distinct shelf layout, the 1 in the expected message.
        var texts = LevelRules.Indexes().ToDictionary(LevelRules.FileName, _ => Level());
        Assert.Contains($"levels: 1 shelf layouts, fewer than {LevelRules.LAYOUTS}", LevelRules.CheckCampaign(texts));
    }

    [Fact]
    public void The_shipped_campaign_keeps_every_rule()
    {
        string folder = Path.Combine(RepoRoot(), "assets", "levels");
        // Keys are bare file names without the folder, the form that LevelRules.FileName returns
        // and the lookup below relies on.
        var texts = Directory.GetFiles(folder, "*.txt").ToDictionary(f => Path.GetFileName(f), File.ReadAllText);
        var faults = LevelRules.CheckCampaign(texts);
        // Per-level faults join the campaign's list with their file name in front, so one failing
        // assertion shows which levels to mend.
        foreach (var index in LevelRules.Indexes())
            faults.AddRange(LevelRules.CheckLevel(index, texts[LevelRules.FileName(index)]).Select(f => LevelRules.FileName(index) + ": " + f));
        Assert.Empty(faults);
    }

    static string RepoRoot() => Checkout.Root;
}
