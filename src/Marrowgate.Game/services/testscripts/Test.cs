using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Game.battle.Virel;

namespace Marrowgate.Game.services.testscripts;

/// <summary>Logs two segment-and-box contacts worked out by hand: one crossing the box's top, one its right side.</summary>
public sealed class Test : Behaviour
{
    protected override void OnStart()
    {
        var box = new Box(new Vector2(0f, 0f), new Vector2(5f, 3f));
        GameLog.Debug(CollisionClass.GetIntersect(new Segment(new Vector2(1f, 4f), new Vector2(4f, 1f)), box).ToString());
        GameLog.Debug(CollisionClass.GetIntersect(new Segment(new Vector2(4f, 4f), new Vector2(1f, 1f)), box).ToString());
    }
}
