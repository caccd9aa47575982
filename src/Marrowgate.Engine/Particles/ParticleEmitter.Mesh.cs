using System.Numerics;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Particles;

// The drawing: one quad per slot, made once (or taken from an emitter gone before), when the emitter first plays (a walker's ice and poison wait
// unmade until they are needed, their drawn object too). Slots past the live ones fold to a point, so the
// triangle list never changes length and nothing is made while the emitter runs.
public sealed partial class ParticleEmitter
{
    Mesh? _mesh;
    MeshRenderer? _renderer;
    Entity? _drawn;
    bool _folded;
    long _drawOrder;

    // Every emitter of one capacity has the same corners and triangles, and nothing writes them after they are
    // made: they are shared, so a spark effect spawned mid-battle makes only the arrays that move.
    static readonly System.Collections.Concurrent.ConcurrentDictionary<int, (Vector2[] Uv, int[] Triangles)> _quads = new();

    static (Vector2[] Uv, int[] Triangles) QuadsFor(int max) => _quads.GetOrAdd(max, static n =>
    {
        var uv = new Vector2[n * 4];
        var triangles = new int[n * 6];
        for (int i = 0; i < n; i++)
        {
            int v = i * 4, t = i * 6;
            uv[v] = new Vector2(0, 1);
            uv[v + 1] = new Vector2(1, 1);
            uv[v + 2] = new Vector2(1, 0);
            uv[v + 3] = new Vector2(0, 0);
            triangles[t] = v;
            triangles[t + 1] = v + 1;
            triangles[t + 2] = v + 2;
            triangles[t + 3] = v;
            triangles[t + 4] = v + 2;
            triangles[t + 5] = v + 3;
        }
        return (uv, triangles);
    });

    // The renderer takes the place in the drawing order that the emitter kept for it at its creation, so it draws
    // among its figure just where it would have had it been made then.
    void MakeDrawn(Mesh mesh)
    {
        _mesh = mesh;
        // An emitter on an object that draws nothing itself (a hit, a walker's flames) draws there; beside a picture
        // the particles go on a child, so the object's own renderer stays the one that is found on it.
        _drawn = Entity.Get<Renderer>() is null ? Entity : Entity.Child("particles");
        _renderer = _drawn.Add(new MeshRenderer { Mesh = mesh });
        _renderer.Order = _drawOrder;
    }

    void Allocate()
    {
        if (_particles.Length > 0 || !Created || IsDead) return;
        _arrays = Runtime.Service<Spare>().Take(Math.Max(1, MaxParticles));
        _particles = _arrays.Particles;
        MakeDrawn(_arrays.Mesh);
        _folded = false;
        WriteMesh();
    }

    void WriteMesh()
    {
        if (_mesh is null || _drawn is null || _renderer is null) return;
        // Emitters of one picture share its look; one whose look was taken to be changed keeps its own copy.
        if (_renderer.OwnsMaterial)
        {
            _renderer.Material.Texture = Sprite;
            _renderer.Material.Blend = Blend;
        }
        else if (_renderer.SharedMaterial is not { } look || look.Texture != Sprite || look.Blend != Blend)
            _renderer.SharedMaterial = Runtime.Service<Spare>().Look(Sprite, Blend);
        // With nothing alive the mesh is folded to a point and shows nothing: the draw list can do without it.
        _renderer.Visible = _count > 0;
        // An emitter with nothing alive, already folded flat, has nothing to write: most of a battle's emitters
        // wait so between their bursts.
        if (_count == 0 && _folded) return;
        _folded = _count == 0;
        var verts = _mesh.Vertices;
        var colors = _mesh.Colors;
        bool world = Space == ParticleSpace.World;
        var toLocal = Matrix4x4.Identity;
        if (world) Matrix4x4.Invert(_drawn.WorldMatrix, out toLocal);
        for (int i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            float life = p.Age / p.Life;
            float half = 0.5f * p.Size * Evaluate(SizeOverLife, life);
            float rad = p.Angle * MathF.PI / 180f;
            var right = new Vector2(MathF.Cos(rad), MathF.Sin(rad)) * half;
            var up = new Vector2(-right.Y, right.X);
            var c = Evaluate(ColorOverLife, life);
            int v = i * 4;
            Corner(verts, v, p.Position - right + up, world, toLocal);
            Corner(verts, v + 1, p.Position + right + up, world, toLocal);
            Corner(verts, v + 2, p.Position + right - up, world, toLocal);
            Corner(verts, v + 3, p.Position - right - up, world, toLocal);
            colors[v] = colors[v + 1] = colors[v + 2] = colors[v + 3] = c;
        }
        // Empty slots fold onto a live corner, so they neither draw nor widen the bounds.
        Array.Fill(verts, _count > 0 ? verts[0] : Vector3.Zero, _count * 4, verts.Length - _count * 4);
        _mesh.RecalculateBounds();
    }

    static void Corner(Vector3[] verts, int at, Vector2 p, bool world, Matrix4x4 toLocal) =>
        verts[at] = world ? Vector3.Transform(new Vector3(p, 0f), toLocal) : new Vector3(p, 0f);
}
