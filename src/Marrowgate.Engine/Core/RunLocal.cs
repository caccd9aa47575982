namespace Marrowgate.Engine;

/// <summary>
/// A static of the game that belongs to one run: it is made afresh the first time it is read in a new run,
/// so restarting the game in the same process leaves nothing of the last one. Runs side by side (tests) each
/// see their own value.
/// </summary>
public sealed class RunLocal<T>(Func<T> make) where T : class
{
    sealed record Cache(Runtime? Run, T Value);

    Cache? _cache;

    public T Value
    {
        get
        {
            var run = Runtime.CurrentOrNull;
            var cache = _cache;
            if (cache is not null && ReferenceEquals(cache.Run, run)) return cache.Value;
            T value;
            if (run is null) value = make();
            else if (run.Locals.TryGetValue(this, out var found)) value = (T)found;
            else
            {
                value = make();
                run.Locals[this] = value;
            }
            _cache = new Cache(run, value);
            return value;
        }
    }

    public bool IsMade => Runtime.CurrentOrNull is { } run && run.Locals.ContainsKey(this);
}
