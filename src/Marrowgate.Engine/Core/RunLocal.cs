namespace Marrowgate.Engine;

/// <summary>
/// A static of the game that belongs to one run: it is made afresh the first time it is read in a new run,
/// so restarting the game in the same process leaves nothing of the last one. Runs side by side (tests) each
/// see their own value. Each holder has a slot of its own in every run, so a read is an array lookup.
/// </summary>
public sealed class RunLocal<T>(Func<T> make) where T : class
{
    readonly int _slot = Runtime.NewLocalSlot();
    T? _outsideRun;

    public T Value
    {
        get
        {
            var run = Runtime.CurrentOrNull;
            if (run is null) return _outsideRun ??= make();
            var locals = run.Locals;
            if (_slot < locals.Length && locals[_slot] is T value) return value;
            value = make();
            run.SetLocal(_slot, value);
            return value;
        }
    }
}
