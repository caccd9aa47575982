namespace Marrowgate.Desktop;

/// <summary>The options of this run, for game code that asks (the developer panel reads <see cref="Developer"/>).</summary>
public static class DesktopOptions
{
    public static LaunchOptions Current { get; internal set; } = new();
    public static bool Developer => Current.Developer;
    public static int Width => Current.Width;
    public static int Height => Current.Height;
    /// <summary>The data folder in use, once the host has chosen it.</summary>
    public static string DataDir { get; internal set; } = "";
}
