namespace Marrowgate.Engine;

/// <summary>
/// Base of everything that lives in the world. Once destroyed, an object reports itself dead and a
/// held reference to it compares equal to null, so game code can keep references without tracking deaths.
/// </summary>
public abstract class EngineObject
{
    public bool IsDead { get; internal set; }

    public static bool Alive(EngineObject? o) => o is not null && !o.IsDead;

    public static implicit operator bool(EngineObject? o) => Alive(o);

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aliveA = Alive(a), aliveB = Alive(b);
        return aliveA && aliveB ? ReferenceEquals(a, b) : aliveA == aliveB;
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public override bool Equals(object? obj) => obj is EngineObject o ? this == o : obj is null && !Alive(this);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
}
