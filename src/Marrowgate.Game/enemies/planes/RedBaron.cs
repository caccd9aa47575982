namespace Marrowgate.Game.enemies.planes;

/// <summary>The red enemy plane, tougher than the small one.</summary>
public partial class RedBaron : PilotBase
{
    public override void Init()
    {
        base.Init();
        SetKind(8f, 0.7f);
    }
}
