using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.menus.presentation;

namespace Marrowgate.Game.battle.plants;

/// <summary>The row of shells over a plant and its reload ring.</summary>
public partial class AmmoInfo : Behaviour
{
    /// <summary>The spent look, then the loaded look.</summary>
    public Material[] bulletMaterials = [];
    public Vector3 offset = new(0.3f, 0f, 0f);
    public Entity? firstBullet;
    internal List<Entity> _bullets = [];
    public CircleFillMesh? reload;

    public void SetInfo(int count, int total) { }
    public void Reload(float value) { }
}
