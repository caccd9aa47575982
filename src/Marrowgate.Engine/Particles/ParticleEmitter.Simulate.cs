/*
 * Lets particles out, ages and moves them, and reads keyed curves by age. Emit appends behind the
 * live particles and Age removes the expired; both work through _count, and slots past it hold
 * stale data. Simulate emits before it ages, so what it lets out already moves in that same step.
 */
using System.Numerics;

namespace Marrowgate.Engine.Particles;

// The particles themselves: a packed array, the live ones first; one that dies takes the last one's place.
public sealed partial class ParticleEmitter
{
    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Angle, Spin;
    }

    Particle[] _particles = [];
    int _count;

    /// <summary>Lets out particles at once, as many as there is room for.</summary>
    public void Emit(int count)
    {
        if (_particles.Length == 0) Allocate();
        var chance = Runtime.Chance;
        Vector2 origin = Vector2.Zero;
        float turn = 0f;
        // World particles take the emitter's place and angle once, at birth; local ones start
        // around zero.
        if (Space == ParticleSpace.World)
        {
            var p = Entity.Position;
            origin = new Vector2(p.X, p.Y);
            turn = Entity.Angle;
        }
        for (int n = 0; n < count && _count < _particles.Length; n++)
        {
            // Direction 90 with Spread 30 gives 75 to 105 degrees.
            float angle = (Direction + turn + chance.Range(-0.5f, 0.5f) * Spread) * MathF.PI / 180f;
            float speed = chance.Range(StartSpeed.X, StartSpeed.Y);
            var at = origin;
            if (Radius > 0f)
            {
                // The square root spreads starts evenly over the disc; a plain factor would crowd
                // the middle.
                float a = chance.Range(0f, MathF.Tau), r = Radius * MathF.Sqrt(chance.Value);
                at += new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
            }
            float spin = chance.Range(RotationSpeed.X, RotationSpeed.Y) * (chance.Value < 0.5f ? -1f : 1f);
            // Life stays above zero even if Lifetime does not.
            _particles[_count++] = new Particle
            {
                Position = at,
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                Life = MathF.Max(1e-3f, chance.Range(Lifetime.X, Lifetime.Y)),
                Size = chance.Range(StartSize.X, StartSize.Y),
                Angle = chance.Range(0f, 360f),
                Spin = spin,
            };
        }
    }

    void Age(float seconds)
    {
        var g = Gravity * seconds;
        for (int i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            p.Age += seconds;
            if (p.Age >= p.Life)
            {
                // Stepping back gives the particle moved into this slot its own turn in this step.
                _particles[i--] = _particles[--_count];
                continue;
            }
            // Velocity changes first: from rest, gravity -10 over 0.1 s gives speed -1 and a move
            // of -0.1.
            p.Velocity += g;
            p.Position += p.Velocity * seconds;
            p.Angle += p.Spin * seconds;
        }
    }

    static float Evaluate((float Age, float Factor)[] keys, float t)
    {
        if (keys.Length == 0) return 1f;
        if (t <= keys[0].Age) return keys[0].Factor;
        // Here t has reached key i - 1, so the divisor is above zero even where keys share an age.
        // Keys (0, 1) and (1, 0) give 0.75 at 0.25.
        for (int i = 1; i < keys.Length; i++)
            if (t < keys[i].Age)
                return keys[i - 1].Factor + (keys[i].Factor - keys[i - 1].Factor) * (t - keys[i - 1].Age) / (keys[i].Age - keys[i - 1].Age);
        return keys[^1].Factor;
    }

    static Drawing.Color Evaluate((float Age, Drawing.Color Color)[] keys, float t)
    {
        // Without keys the colour is white, as the factor above is 1.
        if (keys.Length == 0) return Drawing.Color.White;
        if (t <= keys[0].Age) return keys[0].Color;
        for (int i = 1; i < keys.Length; i++)
            if (t < keys[i].Age)
                return Drawing.Color.Lerp(keys[i - 1].Color, keys[i].Color, (t - keys[i - 1].Age) / (keys[i].Age - keys[i - 1].Age));
        return keys[^1].Color;
    }
}
