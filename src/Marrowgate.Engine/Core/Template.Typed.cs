using System.Numerics;

namespace Marrowgate.Engine;

/// <summary>
/// A template whose root carries the behaviour T, so a spawn answers that behaviour and a registry of
/// templates reads as what it makes.
/// </summary>
public sealed class Template<T>(string name, Func<Entity> build) where T : Behaviour
{
    public Template Untyped { get; } = new(name, build);
    public string Name => Untyped.Name;

    /// <summary>Builds and births the tree in the current run and answers the root's T.</summary>
    public T Spawn(Entity? parent = null, Vector3? position = null) => Runtime.Current.Spawn(this, parent, position);

    public static implicit operator Template(Template<T> typed) => typed.Untyped;

    public override string ToString() => Name;
}

public sealed partial class Runtime
{
    /// <summary>Builds a typed template and answers the behaviour its root carries; a root without one is a broken template.</summary>
    public T Spawn<T>(Template<T> template, Entity? parent = null, Vector3? position = null) where T : Behaviour
    {
        var root = Spawn(template.Untyped, parent, position);
        return root.Get<T>() ?? throw new InvalidOperationException($"template '{template.Name}' has no {typeof(T).Name} on its root");
    }
}
