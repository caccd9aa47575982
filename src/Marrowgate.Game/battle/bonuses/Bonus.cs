/*
 * Runs one bonus from its appearance to its end. OnStart draws the kind, shows its cell of the
 * sheet and fixes the start point; Step then advances _time, which drives the fall, the blinking
 * and the lifetime alike. A tap hands the kind to GameLogic.TakeBonus and ends in Vanish, as does
 * the level's end, though without a sound. Running out of time or dropping below the board removes
 * the bonus with no puff. Once _gone is set, Step and Press do nothing more.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.battle.plants;
using Marrowgate.Game.battle.Virel;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.battle.bonuses;

/// <summary>A bonus on the board, picked up by a tap.</summary>
public partial class Bonus : InputElementBase
{
    static readonly RunLocal<List<Bonus>> _all = new(() => []);

    public static new List<Bonus> all => _all.Value;

    public const float SIZE = 0.5f;
    public const float DEPTH = -7.7f;

    /// <summary>The bonus sheet's frame of each kind, indexed by BONUS_TYPE.</summary>
    public static readonly Vector2[] _offset =
    [
        new(0.5f, 0.75f), new(0.25f, 0.5f), new(0.75f, 0.75f), new(0.25f, 0.25f),
        new(0.5f, 0.5f), new(0.75f, 0.5f), new(0f, 0.5f), new(0f, 0.25f),
    ];

    // The word a bonus shows when taken, indexed by BONUS_TYPE; reload has none.
    static readonly COMICS_TEXT[] WORDS =
    [
        COMICS_TEXT.UNKNOWN, COMICS_TEXT.SEEDS, COMICS_TEXT.FREEZE, COMICS_TEXT.STUN,
        COMICS_TEXT.COINS_SILVER, COMICS_TEXT.COINS_GOLD, COMICS_TEXT.POISON, COMICS_TEXT.ROCKS,
    ];

    internal BONUS_TYPE _type;
    internal float _time;
    internal Vector3 _startPosition;
    internal bool _fall = true;
    public float startSpeed;
    public Template? effect;
    /// <summary>The bonus's picture: one cell of the bonus sheet.</summary>
    public SpriteRenderer? look;
    /// <summary>What a taken bonus sounds like, by BONUS_TYPE; played by the pick-up effect.</summary>
    public SoundClip?[] takeSounds = [];
    /// <summary>
    /// Set together with each Destroy call here, so a bonus cannot be taken or ended a second time
    /// while its entity is still around.
    /// </summary>
    bool _gone;

    public override int priority => (int)PRIORITY.BONUS;

    public BONUS_TYPE type => _type;

    protected override void OnCreate()
    {
        base.OnCreate();
        all.Add(this);
        // Hidden until its kind is drawn: one made late in a frame is drawn once before its first frame, and would
        // show the whole sheet of bonuses.
        if (look is not null) look.Visible = false;
    }

    protected override void OnDestroy()
    {
        // Leaves the list before CheckDropWin is called, so that a look at all no longer finds
        // this bonus.
        all.Remove(this);
        base.OnDestroy();
        Bonuses.CheckDropWin();
    }

    protected override void OnStart()
    {
        _type = Bonuses.GetBonusType();
        if (_type == BONUS_TYPE.EARTHQUAKE) GameLogic.ViewEnemy(typeof(Bonus));
        if (look is not null)
        {
            // A quarter each way, matching the steps of 0.25 in _offset, so exactly one cell of
            // the sheet shows.
            look.Material.TextureScale = new Vector2(0.25f, 0.25f);
            look.Material.TextureOffset = _offset[(int)_type];
            look.Visible = true;
        }
        var p = Entity.Position;
        _startPosition = new Vector3(p.X, p.Y, DEPTH);
        float s = CONST.CHARACTER_SIZE_MULTIPLIER * SIZE;
        Entity.LocalScale = new Vector3(s, s, s);
    }

    protected override void Step()
    {
        if (_gone) return;
        if (GameLogic.isEnd)
        {
            Vanish();
            return;
        }
        // Returns before _time advances, so a pause freezes the fall and the lifetime together.
        if (GameLogic.isPause) return;
        _time += Runtime.Time.Delta;
        if (_fall) Fall();
        // Row 9 lies below the last board row, 7, so a bonus that misses the shelves is well out
        // of the board before it goes.
        if (_time / CONST.BONUS_VISIBLE_TIME > 1f || Entity.Position.Y < PathClass.YToCellCenterY(9f))
        {
            _gone = true;
            Runtime.Destroy(Entity);
            return;
        }
        if (look is not null) look.Color = look.Color with { A = getFlastValue(_time / CONST.BONUS_VISIBLE_TIME) };
    }

    // Half the usual gravity, in cell heights: a bonus floats down rather than drops.
    void Fall()
    {
        float y0 = Entity.Position.Y;
        // Worked out from the start point and the total time, not step by step, so frame length
        // does not bend the path. At _time 2 the gravity term is GRAVITY times one cell height,
        // half of what the usual t * t / 2 gives.
        var p = _startPosition + new Vector3(0f, startSpeed, 0f) * _time + CONST.GRAVITY * CONST.CELL_SIZE.Y * _time * _time / 4f;
        Entity.Position = p;
        // While rising the bonus passes through shelves; it can land only once it is no longer
        // going up.
        if (y0 < p.Y || Shelf.all is not { } shelves) return;
        float r = CONST.CHARACTER_SIZE_MULTIPLIER * 0.25f;
        var circle = new Circle(new Vector2(p.X, p.Y), r);
        foreach (var shelf in shelves)
        {
            var hit = shelf.IsCollision(circle);
            if (!hit.isExist) continue;
            // Rests the circle on the shelf by putting its centre one radius above the hit point.
            // With _fall off, the position stays put until the lifetime ends.
            Entity.Position = new Vector3(hit.position.X, hit.position.Y + r, DEPTH);
            _fall = false;
            return;
        }
    }

    public bool HitTest(Vector2 position)
    {
        var p = Entity.Position;
        return Vector2.DistanceSquared(new Vector2(p.X, p.Y), position) <= CONST.CHARACTER_SIZE_MULTIPLIER * 0.25f;
    }

    public override InputElementBase? Press(Vector2 position)
    {
        if (_gone || !CanProcess || GameLogic.isPause || !HitTest(position)) return null;
        // Only a bonus caught in the air counts for the achievement, not one resting on a shelf.
        if (_fall) MGate_Progress.IncParam(ACHIEVEMENT.BONUS);
        var p = Entity.Position;
        if (WORDS[(int)_type] is var word and not COMICS_TEXT.UNKNOWN) ComicsText.Appearance(new Vector2(p.X, p.Y), word);
        GameLogic.TakeBonus(_type);
        // A kind beyond the end of takeSounds is taken silently instead of failing on the index.
        Vanish((int)_type < takeSounds.Length ? takeSounds[(int)_type] : null);
        return this;
    }

    void Vanish(SoundClip? sound = null)
    {
        _gone = true;
        if (effect is not null)
        {
            // The puff plays the sound because the bonus's own entity is destroyed just below;
            // with no effect set there is no sound either.
            var puff = Runtime.Spawn(effect, Entity.Parent, Entity.Position + new Vector3(0f, 0f, -0.5f));
            if (sound is not null) puff.Get<AudioSource>()?.PlayOneShot(sound);
        }
        Runtime.Destroy(Entity);
    }

    /// <summary>The blink curve over the bonus's life.</summary>
    public static float getFlastValue(float position)
    {
        var t = CONST.BONUS_FLASH_TIMES;
        var v = CONST.BONUS_FLASH_VALUES;
        for (int i = 0; i + 1 < t.Length; i++)
        {
            // Stops at the first stretch that ends at or after position and blends its two values.
            // Between times 0.5 and 0.7 with values 1 and 0, position 0.6 gives 0.5.
            if (position > t[i + 1]) continue;
            float span = t[i + 1] - t[i];
            // Two equal times would divide by zero, so such a stretch gives its end value at once.
            float k = span > 0f ? (position - t[i]) / span : 1f;
            return v[i] + (v[i + 1] - v[i]) * Math.Clamp(k, 0f, 1f);
        }
        // Reached when position is past the last time, or when there are fewer than two times:
        // fully transparent.
        return 0f;
    }
}
