namespace Marrowgate.Engine.Hosting;

/// <summary>
/// The narrow ways the engine reaches the outside. The desktop host fills them from SDL; the headless host
/// runs the same loop on a manual clock with quiet stand-ins.
/// </summary>
public sealed class Host
{
    public required IScreen Screen { get; init; }
    public required ISpeakers Speakers { get; init; }
    public required IStorage Storage { get; init; }
    public required IDevice Device { get; init; }
    public required TimeProvider Clock { get; init; }
    public required Logging.Log Log { get; init; }
    /// <summary>Prepares named art off the frame loop before a scene is built; null rasterises nothing.</summary>
    public IArtPreparer? Preparer { get; init; }
    /// <summary>
    /// Whether the memory a scene's loading used is handed back as soon as the scene stands: the game's own window
    /// does, a run that loads scenes by the thousand (tests, the tools) does not pay for it.
    /// </summary>
    public bool TidiesAfterLoads { get; init; }
}

public interface IArtPreparer
{
    Task Prepare(IReadOnlyList<string> art);
}

/// <summary>The screen the game draws on, in game pixels (1280x720 unless chosen otherwise).</summary>
public interface IScreen
{
    int Width { get; }
    int Height { get; }
    /// <summary>Real pixels per game pixel, for rasterising art crisply.</summary>
    float PixelScale { get; }
    /// <summary>
    /// Whether anyone looks at the world's picture. A headless run playing for its results says no, and the cameras
    /// are not drawn; the screens and popups still are, since drawing them lays them out for the pointer.
    /// </summary>
    bool ShowsWorld => true;
    void Present(Drawing.DrawList list);
}

/// <summary>Where sound goes: the host pulls mixed samples on its own thread.</summary>
public interface ISpeakers
{
    int SampleRate { get; }
    /// <summary>False when there is no audio device: the game plays silently.</summary>
    bool IsOpen { get; }
    void Attach(Audio.IMixerSource source);
}

public enum DeviceOrientation { Unknown, Portrait, PortraitUpsideDown, LandscapeLeft, LandscapeRight, FaceUp, FaceDown }

public interface IDevice
{
    /// <summary>The system's first preferred locale, such as "de-DE" or "zh-Hant-TW"; "" when unknown.</summary>
    string SystemLocale { get; }
    bool InternetReachable { get; }
    bool TouchSupported { get; }
    DeviceOrientation Orientation { get; }
    System.Numerics.Vector3 Acceleration { get; }
    void Quit();
}

/// <summary>The per-user data folder: whole files written so that a crash leaves the old or the new one.</summary>
public interface IStorage
{
    string? Read(string name);
    void WriteAtomic(string name, string text);
    bool Exists(string name);
    /// <summary>Moves a file aside under a new name; the bad file is kept, never overwritten.</summary>
    void SetAside(string name, string newName);
    string Describe(string name);
}
