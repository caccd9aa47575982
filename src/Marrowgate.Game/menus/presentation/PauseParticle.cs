using Marrowgate.Engine;
using Marrowgate.Engine.Particles;

namespace Marrowgate.Game.menus.presentation;

/// <summary>Names the particle effect that a pause holds; the effect itself does the holding.</summary>
public sealed class PauseParticle : Behaviour
{
    public ParticleEmitter? _emitter;
}
