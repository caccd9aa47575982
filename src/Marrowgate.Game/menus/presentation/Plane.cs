using System.Drawing;
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Game.menus.presentation;

/// <summary>A fixed quad built once when the object is created: a rectangle of the world showing a rectangle of the texture.</summary>
public sealed class Plane : Behaviour
{
    public RectangleF meshRect = new(-0.5f, -0.5f, 1f, 1f);
    public RectangleF uvRect = new(0f, 0f, 1f, 1f);

    protected override void OnCreate()
    {
        var m = meshRect;
        var u = uvRect;
        var mesh = new Mesh
        {
            Name = "Mesh_Plane",
            Vertices = [new(m.X, m.Y, 0f), new(m.X + m.Width, m.Y, 0f), new(m.X + m.Width, m.Y + m.Height, 0f), new(m.X, m.Y + m.Height, 0f)],
            Uv = [new(u.X, u.Y), new(u.X + u.Width, u.Y), new(u.X + u.Width, u.Y + u.Height), new(u.X, u.Y + u.Height)],
            Triangles = [0, 3, 2, 2, 1, 0],
        };
        mesh.RecalculateBounds();
        (Get<MeshRenderer>() ?? Entity.Add(new MeshRenderer())).Mesh = mesh;
    }
}
