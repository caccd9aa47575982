namespace Marrowgate.Desktop;

/// <summary>Moments the game may want to hear of from the host.</summary>
public static class HostEvents
{
    /// <summary>
    /// Raised when what is kept should reach the disk now: the window closing, losing focus, SIGTERM, a crash.
    /// On the frame loop, except for a crash on another thread.
    /// </summary>
    public static event Action? Flush;

    internal static void RaiseFlush() => Flush?.Invoke();
}
