using System.Numerics;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.plants;
using Marrowgate.Game.enemies.carrots;

namespace Marrowgate.Game.enemies.allies;

// The tap, and which enemy the tongue goes for.
public partial class Frog
{
    // Tongue speed, in cell radii a second.
    const float TONGUE_SPEED = CONST.FROG_SPEED;
    const float TAP_REACH = 0.3f;

    public override InputElementBase? Press(Vector2 position)
    {
        if (!CanProcess || GameLogic.isPause || GameLogic.isEnd) return null;
        if (_phase is not (FROG_PHASE.IDLE_1 or FROG_PHASE.IDLE_2 or FROG_PHASE.IDLE_3)) return null;
        var p = Entity.Position;
        float dx = position.X - p.X, dy = p.Y + 0.5f * CONST.CELL_SIZE.Y - position.Y;
        if (dx * dx + dy * dy > TAP_REACH) return null;
        return StartSpecial() ? this : null;
    }

    /// <summary>Shoots the tongue at one edible enemy; false, with nothing changed, when there is none.</summary>
    public bool StartSpecial()
    {
        var m = MouthPosition;
        var mouthAt = new Vector2(m.X, m.Y);
        float near = CONST.FROG_RADIUS * CONST.CELL_RADIUS;
        BaseEnemy? pick = null;
        float pickDistance = 0f;
        bool nearMode = true;
        foreach (var enemy in BaseEnemy.all)
        {
            // The walking boss must walk off to end his level: swallowed, he never would. An enemy sent off by the
            // win has been paid for already, and a meal would pay for it again.
            if (!enemy || enemy is Dyson || enemy.isRetiring || !enemy.CanEat()) continue;
            float b = Vector2.Distance(enemy.GetCollider().center, mouthAt);
            if (nearMode)
            {
                if (b > near)
                {
                    pick = enemy;
                    pickDistance = b;
                    nearMode = false;
                }
                else if (b > pickDistance || pick is null)
                {
                    pick = enemy;
                    pickDistance = b;
                }
            }
            else if (b < pickDistance)
            {
                pick = enemy;
                pickDistance = b;
            }
        }
        if (pick is null) return false;
        pick.StartEat();
        _targetEnemy = pick;
        _targetEnemyScale = pick.Entity.LocalScale;
        _target = pick.GetCollider().center;
        _phase = FROG_PHASE.SPECIAL_START;
        _time = 0f;
        Play(FROG_PHASE.SPECIAL_START);
        PlaySound(FROG_SOUND.ATTACK);
        int loop = (int)FROG_PHASE.SPECIAL_LOOP;
        // A meal right at the mouth still takes a moment to reel in.
        float seconds = MathF.Max(pickDistance / TONGUE_SPEED / CONST.CELL_RADIUS, 0.05f);
        animLength[loop] = seconds;
        if (anim?[animName[loop]] is { } state) state.Speed = _realLength[loop] / seconds;
        GameLogic.AddPoints((int)CONST.FROG_EAT_POINTS, "FROG EAT");
        return true;
    }
}
