/*
 * Moves a walker on when its clip runs out: PhaseUpdate takes the clip's length off _time and
 * calls NextPhase, which picks the next phase and hands the leftover time to its clip. A walker
 * crosses a cell, then walks or jumps to the next node, and Arrive starts the next crossing.
 * Landing at a sack's end node leads instead to an attack, a hop to the other sack or an escape.
 * _nextNode holds the goal of a step and becomes _currentNode on arrival; Move places the body
 * from both, so they must change together with the phase.
 */
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.board;
using Marrowgate.Game.battle.sacks;
using Marrowgate.Game.enemies.carrots;

namespace Marrowgate.Game.enemies.walkers;

// The phase step at each clip's end, and the moves it starts.
public partial class JumpEnemy
{
    public virtual void NextPhase(bool blend)
    {
        switch (_phase)
        {
            case JUMP_ENEMY_PHASE.LAND_START: LandStep(first: true); break;
            case JUMP_ENEMY_PHASE.LAND_LOOP: LandStep(first: false); break;
            case JUMP_ENEMY_PHASE.LAND_END: StartMoveInCell(_currentNode!); break;
            case JUMP_ENEMY_PHASE.MOVE_IN_CELL: StartMoveToCell(ChooseNextNode()); break;
            case JUMP_ENEMY_PHASE.JUMP_START: SetPhase(JUMP_ENEMY_PHASE.JUMP, JUMP_ENEMY_ANIM.JUMP, _time); break;
            case JUMP_ENEMY_PHASE.JUMP: SetPhase(JUMP_ENEMY_PHASE.JUMP_END, JUMP_ENEMY_ANIM.JUMP_END, _time); break;
            case JUMP_ENEMY_PHASE.CHANGE_START: SetPhase(JUMP_ENEMY_PHASE.CHANGE, JUMP_ENEMY_ANIM.JUMP, _time); break;
            case JUMP_ENEMY_PHASE.CHANGE: SetPhase(JUMP_ENEMY_PHASE.CHANGE_END, JUMP_ENEMY_ANIM.JUMP_END, _time); break;
            case JUMP_ENEMY_PHASE.ESCAPE_START: SetPhase(JUMP_ENEMY_PHASE.ESCAPE, JUMP_ENEMY_ANIM.JUMP, _time); break;
            case JUMP_ENEMY_PHASE.JUMP_END: JumpEnded(); break;
            case JUMP_ENEMY_PHASE.MOVE_TO_CELL:
            case JUMP_ENEMY_PHASE.SPECIAL_END: Arrive(); break;
            case JUMP_ENEMY_PHASE.SPECIAL_START: StartSpecialEnd(); break;
            case JUMP_ENEMY_PHASE.CHANGE_END:
                // StartEscape's phases are placed from _currentNode, so it must take the landing
                // node first.
                _currentNode = _nextNode;
                if (Fertilizer.CanAttack(_target)) StartAttack();
                else StartEscape();
                break;
            case JUMP_ENEMY_PHASE.ATTACK_LOOP:
                // Damage falls at the end of a loop, and AttackEnded then decides whether another
                // follows.
                Fertilizer.MakeDamage(_target);
                PlaySound(attackSound);
                AttackEnded();
                break;
            case JUMP_ENEMY_PHASE.ATTACK_START: AttackEnded(); break;
            case JUMP_ENEMY_PHASE.DEATH_START: FallOn(); break;
            case JUMP_ENEMY_PHASE.DEATH_LOOP:
                Play(JUMP_ENEMY_ANIM.DEATH_LOOP, _time);
                // The fall is reckoned as start plus velocity times _time, and _time has just been
                // wound back, so the start moves to where the body is now.
                _startDeathPosition = Entity.Position;
                break;
        }
    }

    /// <summary>
    /// Descends one row per clip. From column 4, row 0, the first step makes row 1 current and row
    /// 2 next without looking for a landing; the second makes row 2 current and lands if the board
    /// has a node there, else aims at row 3. With no landing at all, Move removes the walker below
    /// the board.
    /// </summary>
    void LandStep(bool first)
    {
        if (first)
        {
            // LAND_START grows the body with the clip's progress, and its last frame may stop
            // short of full size.
            SetSize(1f);
            _phase = JUMP_ENEMY_PHASE.LAND_LOOP;
        }
        Play(JUMP_ENEMY_ANIM.LAND_LOOP, _time);
        _currentNode = _nextNode;
        var landing = first ? null : Node.all?.Find(n => n.x == _currentNode!.x && n.y == _currentNode.y);
        if (landing is not null)
        {
            // The board's own node replaces the temporary one, because the walk needs its shelf
            // and links.
            _currentNode = landing;
            SetPhase(JUMP_ENEMY_PHASE.LAND_END, JUMP_ENEMY_ANIM.LAND_END, _time);
        }
        else _nextNode = TempNode(_currentNode!.x, _currentNode.y + 1);
    }

    void JumpEnded()
    {
        if (!CanAttack()) { Arrive(); return; }
        if (_back)
        {
            // Back-walkers strike only at the boss's node; every other jump of theirs is a plain arrival.
            if (!ReferenceEquals(_nextNode, Node.endNodes[3])) { Arrive(); return; }
            StartAttack();
            SetDefaultEffect();
            return;
        }
        // The end node's index is also the sack's number. It can differ from _target, since
        // ChooseNextNode falls back on the other sack's links, so _target is set again before the
        // attack.
        int t = ReferenceEquals(_nextNode, Node.endNodes[0]) ? 0 : ReferenceEquals(_nextNode, Node.endNodes[1]) ? 1 : -1;
        if (t < 0) { Arrive(); return; }
        _currentNode = _nextNode;
        if (Fertilizer.CanAttack(t)) { _target = t; StartAttack(); }
        else if (Fertilizer.CanAttack(1 - t)) ChangeTarget(1 - t);
        else StartEscape();
        // Arriving at a sack ends slowdown and freeze.
        SetDefaultEffect();
    }

    /// <summary>
    /// Reached after the opening blow and after each loop. A back-walker dies with his blow on the
    /// boss; the others go on while a sack can be attacked, first their own, then the other.
    /// </summary>
    void AttackEnded()
    {
        if (_back)
        {
            StartDeath(false);
            Enemies.ApplyDamageBoss(5.1f);
            return;
        }
        // A figure without a loop clip strikes just once, here, and leaves.
        if (!HasClip(JUMP_ENEMY_ANIM.ATTACK_LOOP))
        {
            Fertilizer.MakeDamage(_target);
            StartEscape();
            return;
        }
        if (!_retireStarted)
        {
            if (Fertilizer.CanAttack(_target)) { SetPhase(JUMP_ENEMY_PHASE.ATTACK_LOOP, JUMP_ENEMY_ANIM.ATTACK_LOOP, _time); return; }
            if (Fertilizer.CanAttack(1 - _target)) { ChangeTarget(1 - _target); return; }
        }
        StartEscape();
    }

    /// <summary>
    /// The loop falls at the steady speed the accelerating start had reached, so the two join
    /// smoothly: a start clip of 0.5 seconds gives 0.5 times gravity. Without a loop clip the body
    /// goes at once.
    /// </summary>
    void FallOn()
    {
        if (!HasClip(JUMP_ENEMY_ANIM.DEATH_LOOP)) { Vanish(); return; }
        SetPhase(JUMP_ENEMY_PHASE.DEATH_LOOP, JUMP_ENEMY_ANIM.DEATH_LOOP, _time);
        _startDeathPosition = Entity.Position;
        _startDeathVelocity = CONST.GRAVITY * animLength[MapClip((int)JUMP_ENEMY_ANIM.DEATH_START)];
    }

    /// <summary>The end of a step onto a node: a walk, a special or a jump without an attack.</summary>
    protected void Arrive()
    {
        // A special that starts here puts off the rest; _nextNode is kept, and Arrive must be
        // called again when the special ends.
        if (!_retireStarted && StartSpecial()) return;
        var next = _nextNode!;
        // A walker with no links at column 0 steps to -1, which counts as the edge, and the step
        // after that, to -2, removes it.
        if (next.x < -1) { Vanish(); return; }
        if (next.x == -1) ReachLeftEdge();
        // The old row and phase are read now because StartMoveInCell overwrites both.
        int fromRow = _currentNode?.y ?? next.y;
        bool jumped = _phase == JUMP_ENEMY_PHASE.JUMP_END;
        StartMoveInCell(next);
        // Smaller y is higher up: a jump from row 5 to row 3 puts the walker in front of those
        // already on row 3 with its priority, a jump down behind them.
        if (jumped && next.y != fromRow) Resort(front: next.y < fromRow);
    }

    /// <summary>A carrot that walks off the left edge has reached its goal.</summary>
    void ReachLeftEdge()
    {
        switch (this)
        {
            case Carrot:
                GameLogic.AddPoints(400, "REACH CARROT");
                Enemies.ReachCarrot();
                PlaySound(attackSound);
                break;
            case CarrotBox box:
                box.Reach();
                PlaySound(attackSound);
                break;
        }
    }

    /// <summary>Starts the walk across node n.</summary>
    public void StartMoveInCell(Node n)
    {
        // Set before the retire check, since the escape starts from this node.
        _currentNode = n;
        if (_retireStarted) { StartEscape(); return; }
        if (n.x == 11 && GameLogic.ViewEnemy(GetType()))
        {
            // The level's first sighting of a fuse carrier shows its hint; the fuse lights soon after, to match.
            if (this is Pyrotechnist p) p.MustFire();
            else if (this is Kamikaze { wick: { } wick }) wick._MustFire();
        }
        SetPhase(JUMP_ENEMY_PHASE.MOVE_IN_CELL, JUMP_ENEMY_ANIM.MOVE, _time);
        // Ice stored during a landing, jump or special takes hold now. The walk phase must already
        // be set, or Freeze would only store it again.
        if (_mustSetFreezeEffectTime > 0f)
        {
            float stored = _mustSetFreezeEffectTime;
            _mustSetFreezeEffectTime = 0f;
            Freeze(stored);
        }
    }

    /// <summary>The node to head for from the current one.</summary>
    protected Node ChooseNextNode()
    {
        // Picks evenly among the links towards the target: with three links, a draw of 0.7 gives
        // index 2. With none towards either sack, it heads one column left on the same shelf.
        var node = _currentNode!;
        var list = node.shelfNodes[_back ? 3 : _target];
        if (list.Count == 0 && _target is 0 or 1) list = node.shelfNodes[1 - _target];
        if (list.Count == 0) return TempNode(node.x - 1, node.y, node.shelf);
        return list[(int)(list.Count * Runtime.Chance.Value)];
    }

    /// <summary>Whether the walker attacks on landing at an end node; not once the level is won.</summary>
    public virtual bool CanAttack() => !_retireStarted;

    /// <summary>
    /// Nodes on one shelf are joined by a walk, others by a jump; two nodes without a shelf also
    /// count as a jump.
    /// </summary>
    public virtual void StartMoveToCell(Node node)
    {
        _nextNode = node;
        if (ReferenceEquals(node.shelf, _currentNode?.shelf) && node.shelf is not null)
            SetPhase(JUMP_ENEMY_PHASE.MOVE_TO_CELL, JUMP_ENEMY_ANIM.MOVE, _time);
        else SetPhase(JUMP_ENEMY_PHASE.JUMP_START, JUMP_ENEMY_ANIM.JUMP_START, _time);
    }

    /// <summary>The kind's chance to do its special on arrival; none here.</summary>
    public virtual bool StartSpecial() => false;

    public virtual void StartSpecialEnd() => SetPhase(JUMP_ENEMY_PHASE.SPECIAL_END, JUMP_ENEMY_ANIM.SPECIAL_END, _time);

    /// <summary>Jumps over to the other sack's end node.</summary>
    public virtual void ChangeTarget(int target)
    {
        _target = target;
        // During an attack _nextNode is still the sack's node, so it becomes the start of the hop
        // before being replaced.
        _currentNode = _nextNode;
        _nextNode = Node.endNodes[target];
        SetPhase(JUMP_ENEMY_PHASE.CHANGE_START, JUMP_ENEMY_ANIM.JUMP_START, _time);
    }

    public override void StartAttack()
    {
        base.StartAttack();
        SetPhase(JUMP_ENEMY_PHASE.ATTACK_START, JUMP_ENEMY_ANIM.ATTACK_START, _time);
    }

    public virtual void StartEscape()
    {
        _phase = JUMP_ENEMY_PHASE.ESCAPE_START;
        // The escape leaps to the right, so a front walker is mirrored to face it; a back-walker
        // already walks that way.
        if (!_back) Entity.LocalScale = Entity.LocalScale with { X = -Entity.LocalScale.X };
        Play(JUMP_ENEMY_ANIM.JUMP_START, _time);
    }

    public override void StartRetire() => base.StartRetire();
}
