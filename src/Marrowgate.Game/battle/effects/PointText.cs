using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.battle.effects;

/// <summary>A score that floats up from where it was earned.</summary>
public partial class PointText : Behaviour
{
    public const float DEPTH = -8.1f;
    public const float LIFE = 3f;
    const float POP = 0.3f;

    public Label? text;
    /// <summary>The text shown, also where no label draws it.</summary>
    public string value = "";
    internal float _time;

    public static PointText? Create(Vector3 position, string text)
    {
        if (Templates.pointText is not { } t) return null;
        var p = t.Spawn(Effects.Parent(), new Vector3(position.X, position.Y, DEPTH));
        p.value = text;
        if (p.text is not null) p.text.Text = text;
        p.Entity.LocalScale = Vector3.Zero;
        return p;
    }

    // It keeps drifting while the level is paused or over; a text left at the end goes on its own.
    protected override void Step()
    {
        float dt = Runtime.Time.Delta;
        _time += dt;
        float factor;
        if (_time > LIFE)
        {
            factor = 0f;
            Runtime.Destroy(Entity);
        }
        else if (_time > LIFE - POP) factor = Effects.Pop(LIFE - _time);
        else if (_time <= POP) factor = Effects.Pop(_time);
        else
        {
            factor = 1f;
            Entity.LocalPosition += new Vector3(0.1f, 0.5f, 0f) * CONST.CELL_RADIUS * dt;
        }
        float s = CONST.CHARACTER_SIZE_MULTIPLIER * 0.0075f * factor;
        Entity.LocalScale = new Vector3(s, s, s);
    }
}
