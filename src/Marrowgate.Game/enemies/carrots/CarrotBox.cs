using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.bonuses;
using Marrowgate.Game.battle.Virel;
using Marrowgate.Game.enemies.walkers;

namespace Marrowgate.Game.enemies.carrots;

/// <summary>A carrot dropped by the friendly bomber: it fetches a box from the pile and carries it home to the left edge.</summary>
public partial class CarrotBox : JumpEnemy
{
    sealed class Kept
    {
        public readonly List<CARROT_BOX_TYPE> TakenBox = [];
        public readonly int[] GadgetLevels = new int[3];
        public readonly List<CarrotBox> All = [];
    }

    static readonly RunLocal<Kept> _kept = new(() => new Kept());

    /// <summary>Every walk of the box carrot takes the same time, loaded or not.</summary>
    const float WALK_TIME = 0.6666667f;
    public const int MAX_GADGET_LEVEL = 3;
    /// <summary>A burst box flies in front of everything.</summary>
    const float BURST_DEPTH = -7f;

    /// <summary>One glow per gadget level.</summary>
    public Entity[] glows = [];
    /// <summary>The carried box, and the gadget face laid over it for a gadget box.</summary>
    public SpriteRenderer? box;
    public SpriteRenderer? boxGadget;
    public CARROT_BOX_TYPE boxType = CARROT_BOX_TYPE.NO;
    public Marrowgate.Engine.Audio.SoundClip? pickSound;
    bool _carrying;
    int _glow = -1;

    /// <summary>The box kinds delivered in this level.</summary>
    public static List<CARROT_BOX_TYPE> takenBox => _kept.Value.TakenBox;
    /// <summary>Gadget boxes delivered to each plant slot in this level.</summary>
    public static int[] gadgetLevels => _kept.Value.GadgetLevels;
    public static new List<CarrotBox> all => _kept.Value.All;

    public bool carrying => _carrying;
    public int target => _target;

    /// <summary>A fresh level: nothing delivered yet.</summary>
    public static void Reset()
    {
        takenBox.Clear();
        Array.Clear(gadgetLevels);
    }

    public override void Init()
    {
        base.Init();
        _health = _healthMax = CONST.CARROT_BOMBER_HEALTH;
        SetClipLength((int)JUMP_ENEMY_ANIM.MOVE, WALK_TIME);
        SetClipLength((int)JUMP_ENEMY_ANIM.MOVE_2, WALK_TIME);
        _back = true;
        HideGlows();
        _target = Runtime.Chance.Range(0, 3);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        all.Add(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        all.Remove(this);
    }

    void HideGlows() => _glow = -1;

    public override Box _GetCollider() => FootBox(-0.4f, 0.2f, 0f, 1.2f);

    public override bool PumpkinCollide(Node node) => false;

    public override bool CanEat() => false;

    // On its way to the pile it stops only there; on the way home it walks past the sacks.
    public override bool CanAttack() => _back && ReferenceEquals(_nextNode, Node.endNodes[3]);

    // Carrying home, it walks and jumps in the loaded set of clips.
    protected override int MapClip(int clip) => _carrying ? clip switch
    {
        (int)JUMP_ENEMY_ANIM.MOVE => (int)JUMP_ENEMY_ANIM.MOVE_2,
        (int)JUMP_ENEMY_ANIM.JUMP_START => (int)JUMP_ENEMY_ANIM.JUMP_START_2,
        (int)JUMP_ENEMY_ANIM.JUMP => (int)JUMP_ENEMY_ANIM.JUMP_2,
        (int)JUMP_ENEMY_ANIM.JUMP_END => (int)JUMP_ENEMY_ANIM.JUMP_END_2,
        _ => clip,
    } : clip;

    /// <summary>At the pile: it takes a box, turns about and heads for home.</summary>
    public override void StartAttack()
    {
        int n = SelectTargeet();
        PlaySound(pickSound);
        _back = false;
        _carrying = true;
        _phase = JUMP_ENEMY_PHASE.MOVE_IN_CELL;
        Entity.LocalScale = Entity.LocalScale with { X = -Entity.LocalScale.X };
        _currentNode = Node.endNodes[3];
        NextPhase(false);
        Runtime.Host.Log.Debug("CarrotBox " + boxType);
        if (boxType == CARROT_BOX_TYPE.GADGET) _glow = n - 1;
    }

    /// <summary>Picks the plant slot the box is for, evening out the slots; answers the gadget level the box brings.</summary>
    public int SelectTargeet()
    {
        var levels = gadgetLevels;
        int m = levels.Max();
        int c = levels.Count(l => l == m);
        switch (c)
        {
            case 1:
                var below = Enumerable.Range(0, levels.Length).Where(i => levels[i] < m).ToList();
                _target = Runtime.Chance.Value > 0.5f ? below[0] : below[^1];
                return m;
            case 2:
                _target = Array.FindIndex(levels, l => l < m);
                return m;
            default:
                _target = Runtime.Chance.Range(0, 3);
                if (m >= MAX_GADGET_LEVEL)
                {
                    boxType = CARROT_BOX_TYPE.COINS;
                    return 0;
                }
                return m + 1;
        }
    }

    /// <summary>Home at the left edge: the box is delivered.</summary>
    public void Reach()
    {
        takenBox.Add(boxType);
        switch (boxType)
        {
            case CARROT_BOX_TYPE.GADGET:
                gadgetLevels[_target] = Math.Min(gadgetLevels[_target] + 1, MAX_GADGET_LEVEL);
                GameLogic.TakeGadget(_target == 2 ? 0 : _target + 1);
                break;
            case CARROT_BOX_TYPE.COINS: GameLogic.TakeBonus(BONUS_TYPE.COIN_SILVER); break;
        }
        GameLogic.AddPoints(CONST.CARROT_REACH_POINTS, "REACH CARROT");
        _carrying = false;
        HideGlows();
    }

    public override void StartDeath(bool burn)
    {
        base.StartDeath(false);
        if (_carrying && Templates.fertelizerEffect is { Length: > 3 } effects && effects[3] is { } burst && Entity.Parent is { } parent)
        {
            var at = (box?.Entity ?? Entity).Position;
            Runtime.Spawn(burst, parent, at with { Z = BURST_DEPTH });
        }
        _carrying = false;
        HideGlows();
    }

    // The box carrot has nowhere to retreat to: it walks on at the win.
    public override void StartRetire() { }

    protected override void LateStep()
    {
        base.LateStep();
        // The clips pose the box; its gadget face and glow follow it, drawn over it only while it shows.
        bool shown = box is { Visible: true };
        if (boxGadget is not null) boxGadget.Visible = shown && boxType == CARROT_BOX_TYPE.GADGET && _carrying;
        for (int i = 0; i < glows.Length; i++)
            if (glows[i].Get<SpriteRenderer>() is { } g) g.Visible = shown && _carrying && i == _glow;
    }
}
