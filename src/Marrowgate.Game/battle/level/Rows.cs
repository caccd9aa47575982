/*
 * Holds the row types of a level text, each built from a row's split fields and turned back into a
 * row by ToString in the same field order. The constructors go through Fields, which picks between
 * a fallback for a missing field and a parse by Parser for one that is present. Tolerant fields
 * turn bad input into 0 or false, while strict ones throw a FormatException that ends the reading
 * of the level. A change to a field's position must be made in both the constructor and ToString.
 */
using System.Globalization;
using Marrowgate.Game.battle.utilities;
using Marrowgate.Game.enemies;

namespace Marrowgate.Game.battle.level;

// The row types of a level text. Each reads its fields in order; a missing trailing field keeps its default.
static class Fields
{
    public static string Text(float v) => v.ToString(CultureInfo.InvariantCulture);
    public static string Text(int v) => v.ToString(CultureInfo.InvariantCulture);
    public static string Text(bool v) => v ? "True" : "False";

    /// <summary>
    /// The fallback covers a missing field only; one that is present but unreadable gives 0. With a
    /// fallback of 1, a row ending early yields 1, but "abc" in that place yields 0.
    /// </summary>
    public static float Tolerant(string[] f, int i, float fallback) => i < f.Length ? Parser.ParseValue(f[i]) : fallback;

    public static int TolerantInt(string[] f, int i, int fallback)
    {
        if (i >= f.Length) return fallback;
        // The returned success flag is not needed, because a failed parse has already set v to 0.
        Parser.ParseValue(f[i], out int v);
        return v;
    }

    public static bool TolerantBool(string[] f, int i, bool fallback)
    {
        if (i >= f.Length) return fallback;
        Parser.ParseValue(f[i], out bool v);
        return v;
    }

    /// <summary>
    /// A missing field is accepted here too; only one that is present and unreadable throws, and an
    /// empty entry left by a double blank counts as present.
    /// </summary>
    public static int StrictInt(string[] f, int i, int fallback) => i < f.Length ? Parser.StrictInt(f[i]) : fallback;
    public static float StrictFloat(string[] f, int i, float fallback) => i < f.Length ? Parser.StrictFloat(f[i]) : fallback;
}

public sealed class EnemyAppearance
{
    /// <summary>
    /// UNKNOWN marks an entry that GameLevel.ToString leaves out.
    /// </summary>
    public ENEMY_TYPE enemyType = ENEMY_TYPE.UNKNOWN;
    public float deltaTime;
    public float bossHealth;
    public bool waitForDeath;
    public float speedScale = 1f;

    public EnemyAppearance() { }

    public EnemyAppearance(ENEMY_TYPE enemyType, float deltaTime, float bossHealth = 0f, bool waitForDeath = false, float speedScale = 1f)
    {
        this.enemyType = enemyType;
        this.deltaTime = deltaTime;
        this.bossHealth = bossHealth;
        this.waitForDeath = waitForDeath;
        this.speedScale = speedScale;
    }

    /// <summary>
    /// Only the type is required. "2.5" alone after it sets deltaTime to 2.5 and leaves bossHealth
    /// 0, waitForDeath false and speedScale 1.
    /// </summary>
    public EnemyAppearance(string[] f)
    {
        enemyType = (ENEMY_TYPE)VirelExtensions.StringExt.EnumParse<ENEMY_TYPE>(f[0]);
        deltaTime = Fields.Tolerant(f, 1, 0f);
        bossHealth = Fields.Tolerant(f, 2, 0f);
        // Only the exact text counts: "true" in lower case leaves the entry free to go on.
        waitForDeath = f.Length > 3 && f[3] == "True";
        speedScale = Fields.Tolerant(f, 4, 1f);
    }

    public override string ToString() =>
        $"{enemyType} {Fields.Text(deltaTime)} {Fields.Text(bossHealth)} {Fields.Text(waitForDeath)} {Fields.Text(speedScale)}";
}

public sealed class ShelfPosition
{
    /// <summary>
    /// A width of 0 marks an empty shelf, which GameLevel.ToString skips.
    /// </summary>
    public int x, y, width;

    public ShelfPosition() { }

    public ShelfPosition(int x, int y, int width) => (this.x, this.y, this.width) = (x, y, width);

    public ShelfPosition(string[] f) => (x, y, width) = (Fields.StrictInt(f, 0, 0), Fields.StrictInt(f, 1, 0), Fields.StrictInt(f, 2, 0));

    public override string ToString() => $"{Fields.Text(x)} {Fields.Text(y)} {Fields.Text(width)}";
}

public sealed class ShelfStuff
{
    public float x, y;
    /// <summary>
    /// An empty name marks an entry that GameLevel.ToString skips.
    /// </summary>
    public string name = "";
    public float scale = 1f;
    public bool flip;

    public ShelfStuff() { }

    public ShelfStuff(string name, float x, float y, float scale = 1f, bool flip = false) =>
        (this.name, this.x, this.y, this.scale, this.flip) = (name, x, y, scale, flip);

    public ShelfStuff(string[] f)
    {
        name = f[0];
        x = Fields.Tolerant(f, 1, 0f);
        y = Fields.Tolerant(f, 2, 0f);
        scale = Fields.Tolerant(f, 3, 1f);
        // Unlike waitForDeath in EnemyAppearance, this goes through bool.TryParse, so "true" in
        // any letter case sets it.
        flip = Fields.TolerantBool(f, 4, false);
    }

    public override string ToString() => $"{name} {Fields.Text(x)} {Fields.Text(y)} {Fields.Text(scale)} {Fields.Text(flip)}";
}

public sealed class KamikazeParameter
{
    public float moveSpeed = 0.7f, wickTimeMin = 5f, wickTimeMax = 20f;

    public KamikazeParameter() { }

    public KamikazeParameter(float moveSpeed, float wickTimeMin, float wickTimeMax) =>
        (this.moveSpeed, this.wickTimeMin, this.wickTimeMax) = (moveSpeed, wickTimeMin, wickTimeMax);

    /// <summary>
    /// The fallbacks repeat the field initialisers above, so a short row matches the parameterless
    /// constructor; change both together.
    /// </summary>
    public KamikazeParameter(string[] f) : this(Fields.Tolerant(f, 0, 0.7f), Fields.Tolerant(f, 1, 5f), Fields.Tolerant(f, 2, 20f)) { }

    public override string ToString() => $"{Fields.Text(moveSpeed)} {Fields.Text(wickTimeMin)} {Fields.Text(wickTimeMax)}";
}

public sealed class GoodPilotParameter
{
    public float pilotMinTime, pilotMaxTime, baronMinTime, baronMaxTime;

    public GoodPilotParameter() { }

    public GoodPilotParameter(float pilotMinTime, float pilotMaxTime, float baronMinTime, float baronMaxTime) =>
        (this.pilotMinTime, this.pilotMaxTime, this.baronMinTime, this.baronMaxTime) = (pilotMinTime, pilotMaxTime, baronMinTime, baronMaxTime);

    /// <summary>
    /// Strict fields: a single unreadable time rejects the level instead of passing as 0.
    /// </summary>
    public GoodPilotParameter(string[] f) : this(Fields.StrictFloat(f, 0, 0f), Fields.StrictFloat(f, 1, 0f), Fields.StrictFloat(f, 2, 0f), Fields.StrictFloat(f, 3, 0f)) { }

    public override string ToString() => $"{Fields.Text(pilotMinTime)} {Fields.Text(pilotMaxTime)} {Fields.Text(baronMinTime)} {Fields.Text(baronMaxTime)}";
}

/// <summary>
/// Holds a count and a chance for each of two carriers, pilot and baron. Both constructors that
/// take values keep counts within 1 to 6 and chances within 0 to 1; the public fields themselves
/// are not guarded.
/// </summary>
public sealed class DescentParameter
{
    public int countPilot = 1, countBaron = 1;
    public float infantryChansePilot = 1f, infantryChanseBaron = 1f;

    public DescentParameter() { }

    public DescentParameter(int count, float chance) : this(count, chance, count, chance) { }

    public DescentParameter(int countPilot, float chancePilot, int countBaron, float chanceBaron)
    {
        this.countPilot = ClampCount(countPilot);
        this.countBaron = ClampCount(countBaron);
        infantryChansePilot = Math.Clamp(chancePilot, 0f, 1f);
        infantryChanseBaron = Math.Clamp(chanceBaron, 0f, 1f);
    }

    public DescentParameter(string[] f)
    {
        int countP = Fields.TolerantInt(f, 0, 1);
        float chanceP = Fields.Tolerant(f, 1, 1f);
        // The baron's missing fields fall back to the pilot's values, not to 1: "3 0.5" gives both
        // a count of 3 and a chance of 0.5. The values are still unclamped here, and an unreadable
        // count of 0 becomes 1 below.
        int countB = Fields.TolerantInt(f, 2, countP);
        float chanceB = Fields.Tolerant(f, 3, chanceP);
        (countPilot, countBaron) = (ClampCount(countP), ClampCount(countB));
        (infantryChansePilot, infantryChanseBaron) = (Math.Clamp(chanceP, 0f, 1f), Math.Clamp(chanceB, 0f, 1f));
    }

    /// <summary>
    /// Limits a count to 1 to 6: 0 and negatives give 1, 4 stays, 9 gives 6.
    /// </summary>
    static int ClampCount(int c) => c > 6 ? 6 : c < 2 ? 1 : c;

    public override string ToString() =>
        $"{Fields.Text(countPilot)} {Fields.Text(infantryChansePilot)} {Fields.Text(countBaron)} {Fields.Text(infantryChanseBaron)}";
}

public sealed class FrogParameter
{
    public float frogMinTime, frogMaxTime;
    public int frogCount;

    public FrogParameter() { }

    public FrogParameter(float frogMinTime, float frogMaxTime, int frogCount) =>
        (this.frogMinTime, this.frogMaxTime, this.frogCount) = (frogMinTime, frogMaxTime, frogCount);

    /// <summary>
    /// The times accept fractions but the count must be whole, so "5 10 2.5" throws.
    /// </summary>
    public FrogParameter(string[] f) : this(Fields.StrictFloat(f, 0, 0f), Fields.StrictFloat(f, 1, 0f), Fields.StrictInt(f, 2, 0)) { }

    public override string ToString() => $"{Fields.Text(frogMinTime)} {Fields.Text(frogMaxTime)} {Fields.Text(frogCount)}";
}
