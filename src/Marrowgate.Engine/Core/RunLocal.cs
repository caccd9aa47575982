namespace Marrowgate.Engine;

/// <summary>
/// A static of the game that belongs to one run: it is made afresh the first time it is read in a new run,
/// so restarting the game in the same process leaves nothing of the last one.
/// </summary>
public sealed class RunLocal<T>(Func<T> make) where T : class
{
    T? _value;
    int _generation = -1;

    public T Value
    {
        get
        {
            int current = Runtime.CurrentOrNull?.Generation ?? 0;
            if (_value is null || _generation != current)
            {
                _value = make();
                _generation = current;
            }
            return _value;
        }
    }

    public bool IsMade => _value is not null && _generation == (Runtime.CurrentOrNull?.Generation ?? 0);
}
