using System.Numerics;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Particles;

// Embers, sparks and hits come and go all battle long, each with the same few capacities: the arrays of one that
// dies wait for the next of its size instead of being made again. They come back cleared, so a reused set looks
// to the emitter just as a new one would, and a dead emitter keeps none of them.
public sealed partial class ParticleEmitter
{
    sealed class Arrays(int max)
    {
        public readonly Particle[] Particles = new Particle[max];
        public readonly Vector3[] Vertices = new Vector3[max * 4];
        public readonly Color[] Colors = new Color[max * 4];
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
            Array.Clear(arrays.Vertices);
            Array.Clear(arrays.Colors);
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
        if (_mesh is not null)
        {
            _mesh.Vertices = [];
            _mesh.Colors = [];
            _mesh = null;
        }
        Entity.Runtime?.Service<Spare>().Give(arrays);
    }
}
