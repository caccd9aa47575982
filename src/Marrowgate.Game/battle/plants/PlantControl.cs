using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle.ammo;
using Marrowgate.Game.menus.framework;

namespace Marrowgate.Game.battle.plants;

/// <summary>The three plant slots of the board, the touches that aim them, and the earthquake and bomb rains.</summary>
public partial class PlantControl : Behaviour
{
    internal BasePlant?[] _plants = new BasePlant?[3];
    internal float _time;
    internal Vector3 _offset;
    internal float _earthquakeTime;
    internal int _earthquakeCount = -1;
    /// <summary>The earthquake, then the sack coins.</summary>
    public SoundClip[] sounds = [];
    public const float accelerometerUpdateInterval = 1f / 15f;
    public const float lowPassKernelWidthInSeconds = 1f;
    internal float lowPassFilterFactor = accelerometerUpdateInterval / lowPassKernelWidthInSeconds;
    internal Vector3 lowPassValue;
    internal Vector3 acceleration;
    internal float _annihilationTime;
    internal int _annihilationWave = -1;
    internal int _annihilationCount = -1;
    public Entity arrow = null!;
    public Entity noCursor = null!;
    internal Vector3 _startArrowPosition;
    internal int _activePlant = -1;
    internal int _newActivePlant = -1;
    internal bool _canChange;
    internal float _noCursorTime;
    public Template<BaseAmmo>? rockAmmo;
    public Template<BaseAmmo>? bombAmmo;
    internal int _fertilizerPrice = -1;
    internal float _quakeTime;
    public Entity[] stones = [];

    /// <summary>A tappable element took the touch now down: its moves aim nothing.</summary>
    bool _elementTouch;
    /// <summary>The plants are still dropping in: touches wait, or a release would end the drop-in half way.</summary>
    bool _droppingIn;

    const float SELECT_MARGIN = 0.85f;
    const float MARKER_SHOWN = 1.1f;
    const float MARKER_DEPTH = -8.9f;

    public IReadOnlyList<BasePlant?> plants => _plants;
    public int activePlant => _activePlant;
    public BasePlant? active => _activePlant is >= 0 and < 3 && _plants[_activePlant] ? _plants[_activePlant] : null;

    protected override void OnCreate()
    {
        float m = Scale;
        if (arrow is not null) arrow.LocalScale = new Vector3(m * 0.7f, m * 0.7f, 1f);
        if (noCursor is not null)
        {
            noCursor.LocalScale = new Vector3(m * 1.2f, m * 1.2f, 1f);
            noCursor.SetActive(false);
        }
        _offset = new Vector3(-0.7f * m, -0.25f * m, -6.7f);
        lowPassValue = Runtime.Input.Acceleration;
    }

    static float Scale => CONST.CHARACTER_SIZE_MULTIPLIER * 0.8f;

    /// <summary>A screen position in pixels (origin lower left) on the board plane.</summary>
    public Vector2 ToBoard(Vector2 screen)
    {
        var s = Runtime.Host.Screen;
        return (screen - new Vector2(s.Width, s.Height) / 2f) * BaseMenu.pixelSize;
    }

    public void OnPointerDown(PointerEventData data)
    {
        if (data.Button != 0) return;
        data.Position = ToBoard(data.Position);
        // A drop or a fuse that takes the press keeps its drags from aiming.
        if (Press(data.Position)) data.PointerDrag = null;
    }

    public void OnMove(PointerEventData data)
    {
        if (data.Button != 0) return;
        data.Position = ToBoard(data.Position);
        Move(data.Position);
    }

    public void OnPointerUp(PointerEventData data)
    {
        if (data.Button != 0) return;
        data.Position = ToBoard(data.Position);
        Release(data.Position, Vector2.Zero);
    }

    /// <summary>A touch on the board plane: the tappable elements first, then the plants. Answers whether an element took it.</summary>
    public bool Press(Vector2 position)
    {
        if (_droppingIn) return false;
        var elements = InputElementBase.all;
        for (int i = 0; i < elements.Count; i++)
        {
            if (elements[i].Press(position) is null) continue;
            _elementTouch = true;
            return true;
        }
        if (GameLogic.isPause || GameLogic.isEnd) return false;
        for (int i = 0; i < _plants.Length; i++)
        {
            if (_plants[i] is not { } plant || !plant || !plant.HitTest(position)) continue;
            _newActivePlant = i;
            break;
        }
        if (_newActivePlant >= 0)
        {
            Select(_newActivePlant);
            return false;
        }
        if (_quakeTime > 0f || active is not { } aiming) return false;
        if (position.X - aiming.Entity.Position.X >= SELECT_MARGIN * CONST.CELL_RADIUS || aiming is Pumpkin)
        {
            aiming.Aim(position);
            _canChange = false;
        }
        else _newActivePlant = _activePlant;
        return false;
    }

    /// <summary>The finger moves on: the active plant follows it, or the marker says it cannot shoot now.</summary>
    public void Move(Vector2 position)
    {
        if (_droppingIn || _elementTouch) return;
        if (GameLogic.isPause || GameLogic.isEnd) return;
        if (_newActivePlant >= 0 || active is not { } aiming || _quakeTime > 0f) return;
        aiming.Aim(position);
        var phase = aiming.phase;
        bool ready = phase == PLANT_PHASE.IDLE || (phase is >= PLANT_PHASE.AIM_START and <= PLANT_PHASE.ATTACK_END && aiming is not Pumpkin);
        if (ready || noCursor is null)
        {
            noCursor?.SetActive(false);
            return;
        }
        noCursor.SetActive(true);
        noCursor.Get<AudioSource>()?.Play();
        SetMarkerAlpha(1f);
        noCursor.Position = new Vector3(position.X, position.Y, MARKER_DEPTH);
        _noCursorTime = MARKER_SHOWN;
    }

    public void Release(Vector2 position, Vector2 speed)
    {
        // During the drop-in the pending slot is the falling plant: clearing it would leave the level unstarted.
        if (_droppingIn) return;
        _elementTouch = false;
        if (_newActivePlant < 0)
        {
            if (active is { } firing && _quakeTime <= 0f) firing.Shot();
            _noCursorTime = 1f;
        }
        else _newActivePlant = -1;
        _canChange = true;
    }

    public void Release() => Release(Vector2.Zero, Vector2.Zero);

    void Select(int slot)
    {
        if (slot != _activePlant && arrow is not null)
        {
            _startArrowPosition = arrow.Position;
            _time = CONST.CHANGE_PLANT_ARROW_TIME;
        }
        _activePlant = slot;
    }

    void SetMarkerAlpha(float alpha)
    {
        if (noCursor is null || noCursor.ChildCount == 0) return;
        if (noCursor.GetChild(0).Get<SpriteRenderer>() is { } look) look.Color = new Color(1f, 1f, 1f, alpha);
    }

    void PlayOwn(int index)
    {
        if (index < sounds.Length && sounds[index] is { } clip) Get<AudioSource>()?.PlayOneShot(clip);
    }
}
