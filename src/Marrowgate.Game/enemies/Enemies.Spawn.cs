using Marrowgate.Game.battle;
using Marrowgate.Game.enemies.carrots;
using Marrowgate.Game.enemies.planes;

namespace Marrowgate.Game.enemies;

// Making one enemy of a schedule entry from the template registry, and what each kind is worth on the schedule.
public partial class Enemies
{
    const int CARROT_BOMBER_SLOT = 6;
    const int PLANT_BOX_SLOT = 21;

    public static int GetEnemyPoints(ENEMY_TYPE type) => type switch
    {
        ENEMY_TYPE.INFANTRY or ENEMY_TYPE.HEAVY_INFANTRY => 80,
        ENEMY_TYPE.KAMIKAZE => 167,
        ENEMY_TYPE.PILOT => 117 + 80 * (GameLogic.descentParameter?.countPilot ?? 1),
        ENEMY_TYPE.GRAVEDIGGER => 210,
        ENEMY_TYPE.RED_BARON => 170 + 80 * (GameLogic.descentParameter?.countBaron ?? 1),
        ENEMY_TYPE.INTELLIGENT => 178,
        ENEMY_TYPE.ELUSIVE => 217,
        ENEMY_TYPE.STURDY_FELLOW => 268,
        ENEMY_TYPE.PYROTECHNIST => 318,
        ENEMY_TYPE.SENIOR_GRAVEDIGGER => 260,
        ENEMY_TYPE.JACKSON => 387,
        ENEMY_TYPE.GORILLA => 275,
        ENEMY_TYPE.GORILLA_BIG => 358,
        >= ENEMY_TYPE.BOX_PEPPER and <= ENEMY_TYPE.BOX_CORN => CONST.PARASHUTE_BOX_POINTS[type - ENEMY_TYPE.BOX_PEPPER],
        ENEMY_TYPE.CARROT_BOMBER_COIN or ENEMY_TYPE.CARROT_BOMBER_GADGET => 400,
        _ => 0,
    };

    public BaseEnemy? NewEnemy(ENEMY_TYPE type, float speedScale) => NewEnemy(type, true, speedScale);

    /// <summary>Makes the enemy of an entry under the spawner, created but not yet placed; none for a wave.</summary>
    public BaseEnemy? NewEnemy(ENEMY_TYPE type, bool notDescent, float speedScale)
    {
        if (type == ENEMY_TYPE.WAVE)
        {
            if (attack is { Clips.Count: > 0 }) attack.Play(attack.Clips[0]);
            PlaySound(8);
            return null;
        }
        int slot = type switch
        {
            >= ENEMY_TYPE.BOX_PEPPER and <= ENEMY_TYPE.BOX_CORN => PLANT_BOX_SLOT,
            ENEMY_TYPE.CARROT_BOMBER_COIN or ENEMY_TYPE.CARROT_BOMBER_GADGET => CARROT_BOMBER_SLOT,
            _ => (int)type,
        };
        var templates = Templates.enemyTemplates;
        if (templates is null || slot < 0 || slot >= templates.Length || templates[slot] is not { } template)
        {
            Runtime.Host.Log.Error("NO ENEMY TEMPLATE: " + type);
            return null;
        }
        var enemy = template.Spawn(Entity);
        switch (enemy)
        {
            case AeroEnemy box: box._id = type - ENEMY_TYPE.BOX_PEPPER; break;
            case CarrotBomber bomber: bomber.boxType = type == ENEMY_TYPE.CARROT_BOMBER_GADGET ? CARROT_BOX_TYPE.GADGET : CARROT_BOX_TYPE.COINS; break;
        }
        // A factor that is no pace at all (none, backwards, or not a number) would leave the enemy standing, or send
        // it the wrong way for ever, and the level could never end: such an entry goes at the kind's own pace.
        enemy.speedScale = float.IsFinite(speedScale) && speedScale > 0f ? speedScale : 1f;
        enemy.pointsMul = pointsMul;
        if (notDescent) GameLogic.ViewEnemyMagic();
        return enemy;
    }

    /// <summary>A boss for the slot its type uses, or none for the types without a standing boss.</summary>
    static int BossSlot(BOSS_TYPE type) => type switch
    {
        BOSS_TYPE.DEFAULT => 1,
        BOSS_TYPE.TOMATO or BOSS_TYPE.CORN or BOSS_TYPE.EGGPLANT or BOSS_TYPE.PUMPKIN or BOSS_TYPE.CUCUMBER
            or BOSS_TYPE.PEPPER or BOSS_TYPE.PEAS or BOSS_TYPE.FROGGY => 2,
        BOSS_TYPE.ZOMBOPOLEON => 3,
        BOSS_TYPE.KING => 4,
        BOSS_TYPE.DRACULA => 5,
        _ => -1,
    };
}
