namespace Marrowgate.Engine.Animation;

/// <summary>
/// Advances every clip player and animator once a frame, after the per-frame steps and before the late ones, and
/// poses their figures afresh, so a late step's additions (a head turning to its target) never pile up.
/// </summary>
public sealed class AnimationSystem : IRunAware, IFrameSystem
{
    readonly List<ClipPlayer> _players = [];
    readonly List<Animator> _animators = [];
    ClipPlayer.Sum[] _sums = [];

    public void Attach(Runtime run) => run.AddSystem(FramePhase.Animate, this);

    internal void Add(ClipPlayer p) { if (!_players.Contains(p)) _players.Add(p); }
    internal void Remove(ClipPlayer p) => _players.Remove(p);
    internal void Add(Animator a) { if (!_animators.Contains(a)) _animators.Add(a); }
    internal void Remove(Animator a) => _animators.Remove(a);

    /// <summary>Room for one figure's sums while it is posed, cleared by the player that asks.</summary>
    internal ClipPlayer.Sum[] Scratch(int count)
    {
        if (_sums.Length < count) _sums = new ClipPlayer.Sum[Math.Max(count, _sums.Length * 2)];
        return _sums;
    }

    public void Run(Runtime run, FramePhase phase)
    {
        float dt = run.Time.Delta;
        for (int i = 0; i < _animators.Count; i++)
            if (!_animators[i].UpdateByHand && !run.StandsStill(_animators[i].Entity)) _animators[i].Advance(dt);
        for (int i = 0; i < _players.Count; i++)
        {
            var p = _players[i];
            if (p.IsDead) continue;
            if (!p.DrivenByAnimator && !run.StandsStill(p.Entity)) p.Advance(dt);
            p.ApplyPose();
        }
    }
}
