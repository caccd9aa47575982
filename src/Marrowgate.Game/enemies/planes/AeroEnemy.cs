using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.ammo;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.Virel;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.enemies.planes;

/// <summary>A plant box coming down on a parachute: shoot the right ones for box points.</summary>
public partial class AeroEnemy : BaseEnemy
{
    const int BURST_EFFECT = 3;

    internal Vector3 _startPosition;
    internal float _speed = 0.5f;
    /// <summary>The box id, 0 to 5.</summary>
    public int _id;
    /// <summary>The box under the parachute.</summary>
    public Entity? box;
    internal float _points;
    internal float _penalty;
    public bool wasView;

    /// <summary>The six boxes' pictures, by box id, laid on the box's renderer.</summary>
    public Sprite[] boxLooks = [];

    public override void Appearance()
    {
        int column = (int)(6f * Runtime.Chance.Value) + 4;
        var centre = PathClass.XYToCellCenter(column, -2f);
        _startPosition = centre - new Vector3(0f, 0f, 7.6f + 0.2f * Runtime.Chance.Value);
        Entity.Position = _startPosition;
        _speed *= (0.9f + 0.2f * Runtime.Chance.Value) * CONST.FLY_SPEED_MUL[MGate_Progress.complexity + 2];
        float m = CONST.CHARACTER_SIZE_MULTIPLIER * SIZE;
        Entity.LocalScale = new Vector3(m, m, m);
        if (box?.Get<SpriteRenderer>() is { } look && _id < boxLooks.Length) look.Sprite = boxLooks[_id];
        _health = _healthMax = CONST.PARASHUTE_ENEMY_HEALTH[_id];
        _points = CONST.PARASHUTE_ENEMY_POINTS[_id];
        _penalty = CONST.PARASHUTE_ENEMY_PENALTY[_id];
    }

    int Score => CONST.PARASHUTE_BOX_POINTS[_id];

    public override void PhaseUpdate()
    {
        // The box's own clock runs beside the enemy clock: it sinks at twice its nominal pace.
        _time += Runtime.Time.Delta;
        Entity.Position = _startPosition - new Vector3(0f, _time * _speed * CONST.CELL_SIZE.Y, 0f);
        Entity.LocalAngle = 30f * MathF.Sin(_time);
        float y = Entity.Position.Y;
        if (y < PathClass.YToCellCenterY(9f))
        {
            GameLogic.AddPoints(-2 * Score, "PARASHUTE BOX ESCAPE");
            Runtime.Destroy(Entity);
            return;
        }
        if (!wasView && y < PathClass.YToCellCenterY(0f))
        {
            wasView = true;
            GameLogic.ViewEnemy(GetType());
        }
    }

    Vector3 BoxPosition => box?.Position ?? Entity.Position;

    public override Box _GetCollider()
    {
        var b = BoxPosition;
        float h = 0.5f * CONST.CELL_RADIUS;
        return new Box(new(b.X - h, b.Y - h), new(b.X + h, b.Y + h));
    }

    public override void StartDeath(bool burn)
    {
        if (Templates.fertelizerEffect is { Length: > BURST_EFFECT } fx && fx[BURST_EFFECT] is { } burst)
            Runtime.Spawn(burst, Entity.Parent, BoxPosition);
        // Only the box's own plant may claim it; any other shot spoils it.
        if (BaseAmmo.ammo == _id)
        {
            GameLogic.AddBoxPoints(_points);
            GameLogic.AddPoints(Score, "PARASHUTE BOX KILL");
        }
        else
        {
            GameLogic.AddBoxPoints(-_penalty);
            GameLogic.AddPoints(-2 * Score, "PARASHUTE BOX KILL WRONG");
        }
        base.StartDeath(false);
        Runtime.Destroy(Entity);
    }
}
