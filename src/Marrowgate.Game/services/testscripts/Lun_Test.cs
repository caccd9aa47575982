using Marrowgate.Engine;

namespace Marrowgate.Game.services.testscripts;

/// <summary>A script for trying out the video placements by hand; it only says that it started.</summary>
public sealed class Lun_Test : Behaviour
{
    public string placementName = "", placementName2 = "";
    public int rewardQuantity = 250;

    protected override void OnStart() => GameLog.Debug("Start Lun_Test");
}
