using System.Numerics;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Particles;

// Embers, sparks and hits come and go all battle long, each with the same few capacities: the arrays of one that
// dies wait for the next of its size instead of being made again. They come back cleared, so a reused set looks
// to the emitter just as a new one would, and a dead emitter keeps none of them.
public sealed partial class ParticleEmitter
{
    sealed class Arrays
    {
        public readonly Particle[] Particles;
        // The mesh goes with its arrays: it points at nothing else, so the next emitter of the size takes it as it is.
        public readonly Mesh Mesh;

        public Arrays(int max)
        {
            Particles = new Particle[max];
            var (uv, triangles) = QuadsFor(max);
            Mesh = new Mesh { Name = "particles", Vertices = new Vector3[max * 4], Uv = uv, Colors = new Color[max * 4], Triangles = triangles };
        }
    }

    /// <summary>The sets given back in this run, by capacity, and the looks every emitter of a picture shares.</summary>
    sealed class Spare
    {
        readonly Dictionary<(Sprite?, BlendMode), Material> _looks = [];

        /// <summary>One material for every emitter drawing this picture so; never changed once made.</summary>
        public Material Look(Sprite? sprite, BlendMode blend)
        {
            if (!_looks.TryGetValue((sprite, blend), out var look))
                _looks[(sprite, blend)] = look = new Material { Name = "particles", Texture = sprite, Blend = blend };
            return look;
        }

        // Enough for a screenful of effects ending together; more would only hold memory past the battle.
        const int KEPT_PER_SIZE = 32;
        readonly Dictionary<int, Stack<Arrays>> _bySize = [];

        public Arrays Take(int max)
        {
            if (!_bySize.TryGetValue(max, out var free) || !free.TryPop(out var arrays)) return new Arrays(max);
            Array.Clear(arrays.Particles);
            Array.Clear(arrays.Mesh.Vertices);
            Array.Clear(arrays.Mesh.Colors);
            return arrays;
        }

        public void Give(Arrays arrays)
        {
            int max = arrays.Particles.Length;
            if (!_bySize.TryGetValue(max, out var free)) _bySize[max] = free = new Stack<Arrays>(KEPT_PER_SIZE);
            if (free.Count < KEPT_PER_SIZE) free.Push(arrays);
        }
    }

    Arrays? _arrays;

    protected internal override void OnDestroy()
    {
        if (_arrays is null) return;
        var arrays = _arrays;
        _arrays = null;
        _particles = [];
        _count = 0;
        // A renderer that outlives its emitter lets go of the mesh, which the next emitter of the size takes.
        if (_renderer is not null) _renderer.Mesh = null;
        _mesh = null;
        Entity.Runtime?.Service<Spare>().Give(arrays);
    }
}
