using Marrowgate.Game.battle.bonuses;
using Marrowgate.Game.battle.sacks;
using Marrowgate.Game.enemies;
using Marrowgate.Game.enemies.birds;
using Marrowgate.Game.enemies.bosses;
using Marrowgate.Game.enemies.carrots;
using Marrowgate.Game.enemies.gorilla;
using Marrowgate.Game.enemies.planes;
using Marrowgate.Game.enemies.plates;
using Marrowgate.Game.enemies.walkers;
using Marrowgate.Game.services;

namespace Marrowgate.Game.battle;

// The level's score, its box points, its kills and the bonuses the player picks up.
public partial class GameLogic
{
    // Tested in this order, by exact class: a kind derived from a listed one earns nothing of its own.
    static readonly (Type Kind, int Points)[] DEATH_POINTS =
    [
        (typeof(Infantry), CONST.INFANTRY_DEATH_POINTS),
        (typeof(HeavyInfantry), CONST.HEAVY_INFANTRY_DEATH_POINTS),
        (typeof(Kamikaze), CONST.KAMIKAZE_DEATH_POINTS),
        (typeof(Gravedigger), CONST.GRAVEDIGGER_DEATH_POINTS),
        (typeof(SeniorGravedigger), CONST.SENIOR_GRAVEDIGGER_DEATH_POINTS),
        (typeof(PlateEnemy), CONST.PLATE_DEATH_POINTS),
        (typeof(Pyrotechnist), CONST.PYROTECHNIST_DEATH_POINTS),
        (typeof(PyrotechnistRocket), CONST.ROCKET_DEATH_POINTS),
        (typeof(Jackson), CONST.JACKSON_DEATH_POINTS),
        (typeof(Pilot), CONST.PILOT_DEATH_POINTS),
        (typeof(RedBaron), CONST.RED_BARON_DEATH_POINTS),
        (typeof(Elusive), CONST.ELUSIVE_DEATH_POINTS),
        (typeof(Intelligent), CONST.INTELLIGENT_DEATH_POINTS),
        (typeof(SturdyFellow), CONST.STURDLY_FELLOW_DEATH_POINTS),
        (typeof(GorillaEnemy), 0),
        (typeof(Captain), CONST.CAPTAIN_DEATH_POINTS),
        (typeof(Dracula), CONST.DRACULA_DEATH_POINTS),
        (typeof(Zombopoleon), CONST.ZOMBOPOLEON_DEATH_POINTS),
        (typeof(Dyson), CONST.DYSON_CAPTAIN_DEATH_POINTS),
        (typeof(KingBoss), CONST.KING_DEATH_POINTS),
        (typeof(BossPlant), CONST.PLANT_DEATH_POINTS),
        (typeof(Carrot), -CONST.CARROT_DEATH_POINTS),
        (typeof(CarrotBox), -CONST.CARROT_DEATH_POINTS),
    ];

    /// <summary>The score of the running level; 0 without one.</summary>
    public static int levelPoints => _this?._levelPoints ?? 0;

    /// <summary>Coins picked up from coin bonuses in this attempt.</summary>
    public static int bonusCoins => _this?._coinsCoins ?? 0;

    /// <summary>Enemies killed in this attempt.</summary>
    public static int killEnemyCount => _this?._killEnemyCount ?? 0;

    /// <summary>The reason names what the points were for; only the value counts.</summary>
    public static void AddPoints(int value, string reason)
    {
        if (value == 0 || _this is not { } g) return;
        g._levelPoints = Math.Max(0, g._levelPoints + value);
    }

    public static void AddBoxPoints(float value)
    {
        if (_this is not { } g) return;
        g._boxPoints += value;
        if (g._boxPoints <= 0f)
        {
            g._boxPoints = 0f;
            return;
        }
        // A level without a goal may still fly boxes over the board for their score; a hit there must not end it.
        if (boxPoints > 0f && g._boxPoints >= boxPoints)
        {
            GameOver(true);
            SetProgress(1f);
        }
    }

    // A kill's reason and log line, worded once for each kind of enemy rather than at every kill.
    static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, string> KILL_REASONS = new(), DEATH_LINES = new();

    /// <summary>A kill report; the enemy is named by its exact class.</summary>
    public static void DeathEnemy(Type enemyType, float pointsMul)
    {
        if (_this is not { } g) return;
        foreach (var (kind, points) in DEATH_POINTS)
        {
            if (kind != enemyType) continue;
            AddPoints(points, KILL_REASONS.GetOrAdd(enemyType, static t => "KILL " + t.Name.ToUpperInvariant()));
            break;
        }
        g._killEnemyCount++;
        GameLog.Debug(DEATH_LINES.GetOrAdd(enemyType, static t => "DeathEnemy " + t.Name));
    }

    public static void DeKillEnemy(int value)
    {
        if (_this is { } g) g._killEnemyCount -= value;
    }

    public static void TakeBonus(BONUS_TYPE type)
    {
        if (_this is not { } g) return;
        switch (type)
        {
            case BONUS_TYPE.RELOAD: Bonuses.Reload(); break;
            case BONUS_TYPE.HEALTH: Fertilizer.RestoreHealth(); break;
            case BONUS_TYPE.FROZE: BaseEnemy.FreezeAll(); break;
            case BONUS_TYPE.SLOW: BaseEnemy.SlowdownAll(); break;
            case BONUS_TYPE.COIN_SILVER: g._coinsCoins += CONST.COINS_SILVER; break;
            case BONUS_TYPE.COIN_GOLD: g._coinsCoins += CONST.COINS_GOLD; break;
            case BONUS_TYPE.POISON: BaseEnemy.PoisonAll(); break;
            case BONUS_TYPE.EARTHQUAKE:
                Bonuses.canShake = true;
                SetEnableEarthQuake(true);
                break;
        }
    }
}
