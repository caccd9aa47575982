using System.Numerics;

namespace Marrowgate.Engine;

/// <summary>A named builder of an object tree; every spawn builds the tree whole, then births it.</summary>
public sealed class Template(string name, Func<Entity> build)
{
    public string Name { get; } = name;

    /// <summary>Builds the tree without birthing it, for callers that add to it first.</summary>
    public Entity Build()
    {
        var e = build();
        e.Name = Name;
        return e;
    }

    public override string ToString() => Name;
}

public sealed partial class Runtime
{
    /// <summary>Builds a template and births it under a parent, or as a root of the active scene.</summary>
    public Entity Spawn(Template template, Entity? parent = null, Vector3? position = null) =>
        Spawn(template.Build(), parent, position);

    public Entity Spawn(Entity built, Entity? parent = null, Vector3? position = null)
    {
        if (parent is not null)
        {
            built.SetParent(parent);
            if (position is { } p) built.Position = p;
            return built;
        }
        if (position is { } q) built.LocalPosition = q;
        var scene = ActiveScene ?? KeptScene;
        scene.Add(built);
        return built;
    }
}
