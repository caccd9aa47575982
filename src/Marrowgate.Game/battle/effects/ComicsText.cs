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

    public const float LIFE = 1.05f;
    public const float DEPTH = -8.1f;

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
    internal float _age;

    public static void Appearance(Vector2 position, COMICS_TEXT index) => Appearance(position, index, 0f);

    /// <summary>The word at a board position, turning by rotation degrees each late step.</summary>
    public static void Appearance(Vector2 position, COMICS_TEXT index, float rotation)
    {
        if (Templates.comicsTextTemplate is not { } template || index is < 0 or >= COMICS_TEXT.ALL) return;
        var word = template.Spawn(Effects.Parent(), new Vector3(position.X, position.Y, DEPTH));
        word._position = word.Entity.LocalPosition;
        word._rotation = rotation;
        word.type = index;
        if (word.spriteRenderer is { } r && (int)index < word.sprites.Length) r.Sprite = word.sprites[(int)index];
        word.Invoke(word.Remove, LIFE);
        word.Pose();

        int frame = (int)word.Runtime.Time.Frame;
        if (_prev is { } prev && prev && _prevFrameCount >= frame)
        {
            // In one frame a plain blast yields to any of the stronger words, whichever came first.
            if (prev.type == COMICS_TEXT.KABOOM && IsStrong(index))
            {
                prev.Runtime.Destroy(prev.Entity);
                _prev = word;
            }
            else if (IsStrong(prev.type) && index == COMICS_TEXT.KABOOM) word.Runtime.Destroy(word.Entity);
            return;
        }
        _prev = word;
        _prevFrameCount = frame;
    }

    static bool IsStrong(COMICS_TEXT t) => t is COMICS_TEXT.SMASHED or COMICS_TEXT.GODLIKE or COMICS_TEXT.CLINK or COMICS_TEXT.POW;

    void Remove() => Runtime.Destroy(Entity);

    // The word's own clip: it bursts in past full size, settles, and shrinks away at the end, rising a little. The
    // squeeze, the offset and the turn go on top of it.
    protected override void LateStep()
    {
        _age += Runtime.Time.Delta;
        Pose();
    }

    // Posed as soon as it is made too: a word made late in a frame gets no late step of its own there, and one made
    // earlier would otherwise be offset twice, so either would flash for a frame at full size or out of place.
    void Pose()
    {
        float t = _age / LIFE;
        float s = t < 0.15f ? 1.3f * t / 0.15f : t < 0.25f ? 1.3f - 0.3f * (t - 0.15f) / 0.1f : t > 0.85f ? (1f - t) / 0.15f : 1f;
        float k = MathF.Max(s, 0f) * CONST.CHARACTER_SIZE_MULTIPLIER;
        Entity.LocalScale = new Vector3(k * _ls.X, k * _ls.Y, k * _ls.Z);
        Entity.LocalPosition = new Vector3(0f, 0.3f * t, 0f) + _position;
        Entity.LocalAngle = _rotation;
    }
}
