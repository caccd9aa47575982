using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Game.enemies;

/// <summary>Turns the cells of a 2 x 2 sheet on its sprite in turn, for the stars of a slowed enemy.</summary>
public sealed class StatusFlipBook : Behaviour
{
    static readonly Vector2[] CELLS = [new(0.5f, 0f), new(0f, 0f), new(0.5f, 0.5f), new(0f, 0.5f)];

    public SpriteRenderer? sprite;
    public float framesPerSecond = 10f;
    float _time;

    protected override void OnEnable() => Show(0);

    protected override void Step()
    {
        if (battle.GameLogic.isPause) return;
        _time += Runtime.Time.Delta;
        Show((int)(_time * framesPerSecond) % CELLS.Length);
    }

    void Show(int cell)
    {
        if (sprite is null) return;
        var m = sprite.Material;
        m.TextureScale = new Vector2(0.5f, 0.5f);
        m.TextureOffset = CELLS[cell];
    }
}
