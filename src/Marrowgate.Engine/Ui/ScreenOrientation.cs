using Marrowgate.Engine.Hosting;

namespace Marrowgate.Engine.Ui;

/// <summary>
/// Which way up the game draws, apart from how the device is held. The desktop keeps landscape-left; a
/// handheld host reads it to turn the picture. It belongs to the run and starts in landscape-left.
/// </summary>
public static class ScreenOrientation
{
    sealed class Holder
    {
        public DeviceOrientation Value = DeviceOrientation.LandscapeLeft;
    }

    static readonly RunLocal<Holder> _current = new(() => new Holder());

    public static DeviceOrientation Current
    {
        get => _current.Value.Value;
        set => _current.Value.Value = value;
    }

    /// <summary>How the device is held now, as the host reports it.</summary>
    public static DeviceOrientation Device => Runtime.CurrentOrNull?.Host.Device.Orientation ?? DeviceOrientation.Unknown;
}
