using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Particles;

namespace Marrowgate.Game.battle.ammo;

/// <summary>The corn's cob, with a wider and harder blast when super.</summary>
public partial class CornAmmo : BaseAmmo
{
    public bool isSuper;
    public Renderer? _renderer;
    public ParticleEmitter? _smoke;
}
