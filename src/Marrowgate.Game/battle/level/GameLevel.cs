using Marrowgate.Game.enemies;

namespace Marrowgate.Game.battle.level;

/// <summary>One level's content, read from its text.</summary>
public sealed partial class GameLevel
{
    public PLANT_TYPE[] plants = null!;
    public BonusChanses bonusChanses = null!;
    public EnemyAppearance[] enemyAppearances = null!;
    public EnemyAppearance[] enemyLoopAppearances = null!;
    public ShelfPosition[] shelfPositions = null!;
    public ShelfStuff[] shelfStuffs = null!;
    public KamikazeParameter kamikazeParameter = null!;
    public GoodPilotParameter goodPilotParameter = null!;
    public int carrotKillCount;
    public DescentParameter descentParameter = null!;
    public BOSS_TYPE bossType;
    public int fog;
    public FrogParameter frogParameter = null!;
    public float boxPoints;
    public float bossHealth;
    public float bossSpeed;

    public GameLevel() => Clear();

    public void Clear()
    {
        plants = [PLANT_TYPE.NONE, PLANT_TYPE.NONE, PLANT_TYPE.NONE];
        bonusChanses = new BonusChanses();
        enemyAppearances = [];
        enemyLoopAppearances = [];
        shelfPositions = [];
        shelfStuffs = [];
        kamikazeParameter = new KamikazeParameter();
        goodPilotParameter = new GoodPilotParameter();
        carrotKillCount = 0;
        descentParameter = new DescentParameter();
        bossType = BOSS_TYPE.NONE;
        fog = 0;
        frogParameter = new FrogParameter();
        boxPoints = 0f;
        bossHealth = 0f;
        bossSpeed = 0f;
    }

    /// <summary>A level with its content: fixed schedule, shelves and parameters, for tests and tools.</summary>
    public static GameLevel Parse(string data)
    {
        var level = new GameLevel();
        level.FromString(data);
        return level;
    }
}

/// <summary>A level text that cannot be read: a strict field that is not a number, with its line.</summary>
public sealed class LevelFormatException(int line, string message, Exception? inner = null)
    : FormatException($"line {line}: {message}", inner)
{
    public int Line { get; } = line;
}
