using System.Collections;

namespace Marrowgate.Engine;

/// <summary>
/// An object's behaviours in the order they were added, read live: a behaviour added or removed while it is walked
/// shows at once, as it would in a list.
/// </summary>
public readonly struct EntityBehaviours(Entity entity) : IReadOnlyList<Behaviour>
{
    public int Count => entity.BehaviourCount;

    public Behaviour this[int index] => entity.BehaviourAt(index);

    public Enumerator GetEnumerator() => new(entity);
    IEnumerator<Behaviour> IEnumerable<Behaviour>.GetEnumerator() => GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(Entity entity) : IEnumerator<Behaviour>
    {
        int _index = -1;

        public readonly Behaviour Current => entity.BehaviourAt(_index);
        readonly object IEnumerator.Current => Current;

        public bool MoveNext() => ++_index < entity.BehaviourCount;
        public void Reset() => _index = -1;
        public readonly void Dispose() { }
    }
}
