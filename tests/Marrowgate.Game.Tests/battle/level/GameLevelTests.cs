/*
 * Checks how level text becomes a `GameLevel`: sections, defaults, clamps, the rules that link one
 * section to another, and the line named when a field is refused. Most tests pass short texts to
 * `GameLevel.Parse` and compare fields or the text written back by `ToString`. Others cover the
 * weight sharing in `BonusChanses` and the shelves of the shipped boss levels, which are read from
 * the repository's assets.
 */
using Marrowgate.Engine;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.level;
using Marrowgate.Game.enemies;

namespace Marrowgate.Game.Tests.battle.level;

public sealed class GameLevelTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for every test case, so each case gets its own runtime and
    /// disposes it.
    /// </summary>
    readonly Runtime _run = new(new HeadlessHost().Host, new SceneList());

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Besides one of many sections, this holds odd input on purpose: text before any header, an
    /// unknown plant, a trailing comment and a lower-case `true`.
    /// </summary>
    const string FULL = """
        lines before any header are ignored
        PLANTS
        SUNFLOWER_AG TOMATO NOPE
        BONUS_CHANCES
        1 2 0 0 0 0 0 3 6 4 2 1 0 0
        SHELF_POSITIONS
        3 2 4
        SHELF_STUFF
        pot 4.5 1.5 0.8 True
        ENEMY_APPEARANCE
        INFANTRY 2 0 True 1.2 // the first one waits
        JACKSON 3 0 true
        ENEMY_LOOP_APPEARANCE
        KAMIKAZE 1
        BOSS_TYPE
        KING 300 0.2
        FOG
        2
        BOX_POINTS
        12.5
        """;

    [Fact]
    public void A_full_level_text_reads_every_section()
    {
        var level = GameLevel.Parse(FULL);
        // An unknown name keeps its place in the list as -1 instead of being dropped.
        Assert.Equal([PLANT_TYPE.SUNFLOWER_AG, PLANT_TYPE.TOMATO, (PLANT_TYPE)(-1)], level.plants);
        // The row says 4, but a level with enemies does not end by its drops, so the count is
        // cleared while the coin caps stay.
        Assert.Equal(0, level.bonusChanses.totalCount);
        Assert.Equal(2, level.bonusChanses.coinSilverCount);
        Assert.Equal((3, 2, 4), (level.shelfPositions[0].x, level.shelfPositions[0].y, level.shelfPositions[0].width));
        Assert.True(level.shelfStuffs[0].flip);
        Assert.Equal(0.8f, level.shelfStuffs[0].scale);
        var first = level.enemyAppearances[0];
        Assert.Equal((ENEMY_TYPE.INFANTRY, 2f, 0f, true, 1.2f), (first.enemyType, first.deltaTime, first.bossHealth, first.waitForDeath, first.speedScale));
        // The text has `true`; only the spelling `True` is read as set.
        Assert.False(level.enemyAppearances[1].waitForDeath);
        Assert.Single(level.enemyLoopAppearances);
        Assert.Equal((BOSS_TYPE.KING, 300f, 0.2f), (level.bossType, level.bossHealth, level.bossSpeed));
        Assert.Equal(2, level.fog);
        Assert.Equal(12.5f, level.boxPoints);
    }

    [Fact]
    public void Crlf_text_reads_like_lf_text_and_writing_reads_back_the_same()
    {
        var lf = GameLevel.Parse(FULL);
        var crlf = GameLevel.Parse(FULL.Replace("\n", "\r\n", StringComparison.Ordinal));
        Assert.Equal(lf.ToString(), crlf.ToString());
        var again = GameLevel.Parse(lf.ToString());
        Assert.Equal(lf.ToString(), again.ToString());
    }

    /// <summary>
    /// Descent 9 is cut to 6 and 0 raised to 1, and a speed of 2 comes down to 1. The missing
    /// second pair ends up equal to the first after clamping, so `9 0.4` is written as `6 0.4 6
    /// 0.4`.
    /// </summary>
    [Theory]
    [InlineData("KAMIKAZE_PARAMETER\n1.5", "1.5 5 20")]
    [InlineData("DESCENT_PARAMETER\n9 0.4", "6 0.4 6 0.4")]
    [InlineData("DESCENT_PARAMETER\n0 2", "1 1 1 1")]
    public void Missing_trailing_fields_take_their_defaults_and_counts_are_clamped(string text, string row)
    {
        var level = GameLevel.Parse(text);
        var written = level.ToString();
        // The line breaks on both sides make the whole row match, not just a part of a longer one.
        Assert.Contains("\n" + row + "\n", written, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("FOG", 1)]
    [InlineData("FOG\n0", 0)]
    [InlineData("BOSS_TYPE\nNONE", 0)]
    public void A_fog_header_alone_turns_the_fog_on(string text, int fog) => Assert.Equal(fog, GameLevel.Parse(text).fog);

    [Fact]
    public void Drop_only_levels_keep_their_count_and_lose_their_coin_caps()
    {
        var drops = GameLevel.Parse("BONUS_CHANCES\n0 1 0 0 0 1 1 2 3 9 4 4");
        Assert.Equal((9, 0, 0), (drops.bonusChanses.totalCount, drops.bonusChanses.coinSilverCount, drops.bonusChanses.coinGoldCount));
        // Loop enemies are kept only with a boss; without one the section is read and then
        // emptied.
        var loopWithoutBoss = GameLevel.Parse("ENEMY_APPEARANCE\nINFANTRY 1\nENEMY_LOOP_APPEARANCE\nINFANTRY 1");
        Assert.Empty(loopWithoutBoss.enemyLoopAppearances);
    }

    /// <summary>
    /// Lines count from 1 and include headers. A comment is not stripped in these sections, a
    /// double space makes an empty field, and NaN or 1e39, which is beyond a float's range, is
    /// refused like a word.
    /// </summary>
    [Theory]
    [InlineData("PLANTS\nTOMATO\nBOX_POINTS\n12 // twelve", 4)]
    [InlineData("SHELF_POSITIONS\n3  2 4", 2)]
    [InlineData("FROG\n1 2 x", 2)]
    [InlineData("CARROT_PARAMETER\n3 //", 2)]
    [InlineData("PLANTS\nTOMATO\nGOOD_PILOT_PARAMETER\n1 NaN", 4)]
    [InlineData("BOX_POINTS\n1e39", 2)]
    public void A_strict_field_that_is_no_number_fails_with_its_line(string text, int line)
    {
        var e = Assert.Throws<LevelFormatException>(() => GameLevel.Parse(text));
        Assert.Equal(line, e.Line);
    }

    [Theory]
    [InlineData("x")]
    [InlineData("NaN")]
    [InlineData("-Infinity")]
    [InlineData("1e39")]
    public void A_malformed_tolerant_field_is_zero_not_its_default(string field) =>
        Assert.Equal(0f, GameLevel.Parse("ENEMY_APPEARANCE\nINFANTRY 1 0 False " + field).enemyAppearances[0].speedScale);

    /// <summary>
    /// The bomb is divided by all weights, 1 / 3, but the others only by their own sum, 1 / 2, so
    /// the shares need not add up to 1. All-zero weights must stay zero and not turn into NaN.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 1f, 1f, 0f }, new[] { 1f / 3f, 0.5f, 0.5f, 0f })]
    [InlineData(new[] { 0f, 0f, 0f, 0f }, new[] { 0f, 0f, 0f, 0f })]
    public void Normalizing_shares_the_bomb_against_all_and_the_rest_among_themselves(float[] weights, float[] expected)
    {
        var b = new BonusChanses { aerobomb = weights[0], reload = weights[1], health = weights[2], froze = weights[3] };
        b.Normalize();
        Assert.Equal(expected, new[] { b.aerobomb, b.reload, b.health, b.froze }, new FloatClose());
    }

    sealed class FloatClose : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) < 1e-6f;
        /// <summary>
        /// Values that are merely close must not differ in hash, so all share one.
        /// </summary>
        public int GetHashCode(float f) => 0;
    }

    // The standing bosses stand at the entries' column with the front boot a column nearer the sacks, so their
    // row needs a shelf there too, or the boot hangs over a gap.
    [Theory]
    [InlineData("0-29"), InlineData("1-29"), InlineData("2-29"), InlineData("3-29")]
    public void A_standing_boss_has_shelf_under_his_front_boot(string name)
    {
        var level = GameLevel.Parse(File.ReadAllText(Path.Combine(stage.BattleWorld.Repo, "assets", "levels", name + ".txt")));
        // Column 10 in row 4 must be covered, with the shelf's end exclusive: x 8 and width 3
        // reach it, width 2 stops short.
        Assert.Contains(level.shelfPositions, s => s.y == 4 && s.x <= 10 && s.x + s.width > 10);
    }
}
