using Marrowgate.Engine.Hosting;

namespace Marrowgate.Engine.Art;

/// <summary>
/// Prepares art through the art library of the host's run. A host is made before its run, so it hands one of
/// these to <see cref="Host.Preparer"/>; each run's library binds itself to it when made, restarts included.
/// </summary>
public sealed class RunArtPreparer : IArtPreparer
{
    /// <summary>The library of the latest run on this host; until one is made, the current run's.</summary>
    public ArtLibrary? Library { get; internal set; }

    public Task Prepare(IReadOnlyList<string> art) =>
        (Library ?? Runtime.CurrentOrNull?.Service<ArtLibrary>())?.Prepare(art) ?? Task.CompletedTask;
}
