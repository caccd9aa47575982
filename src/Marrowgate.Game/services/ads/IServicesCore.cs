namespace Marrowgate.Game.services.ads;

/// <summary>The gaming-services core: started once with an environment, completing in its own time.</summary>
public interface IServicesCore
{
    /// <summary>Starts the core; the task may complete on another thread, and may fail.</summary>
    Task Initialize(string environment);
    bool Uninitialized { get; }
}

/// <summary>
/// The core of this game: there is no outside service to reach, so the start only settles its own state, off
/// the frame loop, as a real one would.
/// </summary>
public sealed class LocalServicesCore : IServicesCore
{
    int _state;

    public bool Uninitialized => Volatile.Read(ref _state) == 0;

    // Started is no longer uninitialised, even before the start has completed.
    public Task Initialize(string environment)
    {
        ArgumentException.ThrowIfNullOrEmpty(environment);
        Volatile.Write(ref _state, 1);
        return Task.Run(() => Volatile.Write(ref _state, 2));
    }
}
