using Marrowgate.Game.progress;

namespace Marrowgate.Game.enemies.birds;

/// <summary>The slow, tough bird that a tap can stun.</summary>
public partial class SturdyFellow : BirdEnemy
{
    public override void Init()
    {
        base.Init();
        SetKind(10f, 0.6f, 0.5f, false);
    }

    protected override void OnDestroy()
    {
        bool slowed = _slowdownTime > 0f;
        base.OnDestroy();
        // Swallowed while it crawled along slowed: the quick-slow trick.
        if (slowed && _isEating) MGate_Progress.IncParam(ACHIEVEMENT.SLOW_QUICK);
    }
}
