using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Game.battle.effects;

/// <summary>A comic word that pops up over the board.</summary>
public partial class ComicsText : Behaviour
{
    sealed class Kept
    {
        public ComicsText? Prev;
        public int PrevFrameCount = -1;
    }

    static readonly RunLocal<Kept> _kept = new(() => new Kept());

    /// <summary>The word shown last.</summary>
    public static ComicsText? _prev { get => _kept.Value.Prev; set => _kept.Value.Prev = value; }
    public static int _prevFrameCount { get => _kept.Value.PrevFrameCount; set => _kept.Value.PrevFrameCount = value; }

    public COMICS_TEXT type = COMICS_TEXT.UNKNOWN;
    internal Vector3 _position;
    internal float _rotation;
    public SpriteRenderer? spriteRenderer;
    /// <summary>One picture per word, indexed by COMICS_TEXT.</summary>
    public Sprite[] sprites = [];
    internal Vector3 _ls = new(0.25f, 0.5f, 1f);

    public static void Appearance(Vector2 position, COMICS_TEXT index) => Appearance(position, index, 0f);

    /// <summary>The word at a board position, turning by rotation degrees each late step.</summary>
    public static void Appearance(Vector2 position, COMICS_TEXT index, float rotation) { }
}
