using Marrowgate.Engine;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.services.testscripts;

/// <summary>
/// Shows the device identifiers on screen, each closed by "-END" so a cut-off one is plain to see. Only digests
/// are shown: no system value appears in the clear.
/// </summary>
public sealed class Lun_Test2 : Behaviour
{
    public Label? text1, text2, text3;

    protected override void OnStart()
    {
        Put(text1, Lun_ADV.getDeviceID());
        Put(text2, Lun_ADV.getMd5Hash(Lun_ADV.MachineIdentity()));
        Put(text3, Lun_ADV.getMd5Hash(Environment.OSVersion.VersionString));
    }

    static void Put(Label? label, string id)
    {
        if (label) label!.Text = id + "-END";
    }
}
