namespace Marrowgate.Game.enemies.allies;

/// <summary>The friendly baron, with the heavier bomb.</summary>
public partial class RedBaronGood : GoodPilotBase
{
    public override void Init()
    {
        base.Init();
        SetKind(8f, 1.2f);
    }
}
