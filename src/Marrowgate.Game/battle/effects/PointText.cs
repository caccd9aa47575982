using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Game.battle.effects;

/// <summary>A score that floats up from where it was earned.</summary>
public partial class PointText : Behaviour
{
    public const float DEPTH = -8.1f;
    public const float LIFE = 3f;
    const float POP = 0.3f;

    /// <summary>The characters a score can show, and a picture of each in the same order.</summary>
    public string glyphChars = "";
    public Sprite?[] glyphs = [];
    /// <summary>Where the characters are set in a row, centred on the text's position.</summary>
    public Entity? line;
    /// <summary>The text shown.</summary>
    public string value = "";
    internal float _time;

    public static PointText? Create(Vector3 position, string text)
    {
        if (Templates.pointText is not { } t) return null;
        var p = t.Spawn(Effects.Parent(), new Vector3(position.X, position.Y, DEPTH));
        p.value = text;
        p.Entity.LocalScale = Vector3.Zero;
        p.SetLine();
        return p;
    }

    // The pictures of the characters were drawn with the scene, so a text costs no drawing during play.
    void SetLine()
    {
        if (line is null) return;
        var shown = new List<Sprite>();
        foreach (char c in value)
            if (glyphChars.IndexOf(c, StringComparison.Ordinal) is int i and >= 0 && i < glyphs.Length && glyphs[i] is { } g) shown.Add(g);
        float width = shown.Sum(g => g.Size.X * 0.8f);
        float x = -width / 2f;
        foreach (var g in shown)
        {
            var e = new Entity("glyph") { LocalPosition = new Vector3(x + g.Size.X * 0.4f, 0f, 0f) };
            e.Add(new SpriteRenderer { Sprite = g });
            Runtime.Spawn(e, line, null);
            x += g.Size.X * 0.8f;
        }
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
