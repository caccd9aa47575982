using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Game.battle.effects;

/// <summary>An explosion: a sheet of sixteen frames, and the damage it deals around it.</summary>
public partial class Boom : Behaviour
{
    static readonly RunLocal<List<Boom>> _all = new(() => []);

    public static List<Boom> all => _all.Value;

    public float radius;
    internal float _time;
    public float maxTime = 0.75f;
    public int width = 4;
    public int height = 4;
    public MeshRenderer? _meshFilter;

    protected override void OnCreate() => all.Add(this);

    protected override void OnDestroy() => all.Remove(this);

    /// <summary>Shows explosion boomId (none when negative) and deals the damage; answers the kills. Radii in world units.</summary>
    public static int Show(Vector3 pos, float radius, float damage, bool splashDamage, int boomId, bool burn) => 0;

    public static int Show(Vector3 pos, float radius, float damage, bool splashDamage, int boomId, bool burn, out int hitCount)
    {
        hitCount = 0;
        return 0;
    }

    public static int MakeDamage(Vector3 pos, float radius, float damage, bool burn) => 0;

    public static int MakeDamage(Vector3 pos, float radius, float damage, bool burn, out int hitCount)
    {
        hitCount = 0;
        return 0;
    }
}
