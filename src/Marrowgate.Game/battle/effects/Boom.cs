using System.Buffers;
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.battle.Virel;
using Marrowgate.Game.enemies;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.battle.effects;

/// <summary>An explosion: a sheet of sixteen frames, and the damage it deals around it.</summary>
public partial class Boom : Behaviour
{
    static readonly RunLocal<List<Boom>> _all = new(() => []);

    public static List<Boom> all => _all.Value;

    public const float DEPTH = -8f;

    public float radius;
    internal float _time;
    public float maxTime = 0.75f;
    public int width = 4;
    public int height = 4;
    public MeshRenderer? _meshFilter;

    protected override void OnCreate() => all.Add(this);

    protected override void OnDestroy() => all.Remove(this);

    /// <summary>Shows explosion boomId (none when negative) and deals the damage; answers the kills. Radii in world units.</summary>
    public static int Show(Vector3 pos, float radius, float damage, bool splashDamage, int boomId, bool burn) =>
        Show(pos, radius, damage, splashDamage, boomId, burn, out _);

    public static int Show(Vector3 pos, float radius, float damage, bool splashDamage, int boomId, bool burn, out int hitCount)
    {
        if (boomId >= 0 && Templates.boom is { } booms && boomId < booms.Length && booms[boomId] is { } t)
        {
            var boom = t.Spawn(Effects.Parent(), pos);
            boom.radius = radius;
            float s = 2.4f * radius;
            boom.Entity.LocalScale = new Vector3(s, s, s);
            // Set up at once: one made in the late steps meets its first frame only after this one is drawn, and
            // would show the whole sheet at the wrong depth meanwhile.
            boom.Begin();
        }
        if (splashDamage) return MakeDamage(pos, radius, damage, burn, out hitCount);
        hitCount = 0;
        return 0;
    }

    public static int MakeDamage(Vector3 pos, float radius, float damage, bool burn) => MakeDamage(pos, radius, damage, burn, out _);

    public static int MakeDamage(Vector3 pos, float radius, float damage, bool burn, out int hitCount)
    {
        hitCount = 0;
        int kills = 0;
        var circle = new Circle(new Vector2(pos.X, pos.Y), radius);
        // The blast goes over the enemies as they stood when it went off: the dying leave the registry meanwhile, and
        // a kamikaze's own blast may come in the middle. The copy is lent, so a bomb rain makes no list per blast.
        var all = BaseEnemy.all;
        int count = all.Count;
        var standing = ArrayPool<BaseEnemy>.Shared.Rent(count);
        all.CopyTo(standing);
        try
        {
            for (int i = 0; i < count; i++)
            {
                var enemy = standing[i];
                if (!enemy || enemy.health <= 0f || !enemy.IsCollision(circle).isExist) continue;
                enemy.ApplyDamage(damage, burn);
                hitCount++;
                // One left at exactly nothing dies, but the blast does not claim it.
                if (enemy.health < 0f) kills++;
            }
        }
        finally
        {
            Array.Clear(standing, 0, count);
            ArrayPool<BaseEnemy>.Shared.Return(standing);
        }
        if (kills > 4)
        {
            MGate_Progress.IncParam(ACHIEVEMENT.GODLIKE);
            ComicsText.Appearance(new Vector2(pos.X, pos.Y), COMICS_TEXT.GODLIKE);
        }
        GameLogic.AddPoints(CONST.KILL_POINTS[Math.Min(kills, 5)], MultiDeath(kills));
        return kills;
    }

    // The reason's words for each count, made once: a blast goes off many times a second in a bomb rain.
    static readonly string[] MULTI_DEATH = [.. Enumerable.Range(0, 16).Select(Reason)];

    static string MultiDeath(int kills) => kills < MULTI_DEATH.Length ? MULTI_DEATH[kills] : Reason(kills);

    static string Reason(int kills) => "MULTI DEATH " + kills.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override void OnStart() => Begin();

    void Begin()
    {
        _time = maxTime;
        var p = Entity.Position;
        Entity.Position = new Vector3(p.X, p.Y, DEPTH);
        ShowFrame(width * height - 1);
    }

    protected override void Step()
    {
        if (GameLogic.isPause) return;
        _time -= Runtime.Time.Delta;
        if (_time <= 0f)
        {
            Runtime.Destroy(Entity);
            return;
        }
        ShowFrame((int)(_time / maxTime * width * height));
    }

    // The sheet counts down: its last frame sits at the top left and its first at the bottom right.
    void ShowFrame(int k)
    {
        if (_meshFilter?.Mesh is not { } mesh || mesh.Uv.Length < 4) return;
        k = Math.Clamp(k, 0, width * height - 1);
        int column = width - 1 - k % width, row = k / height;
        var d = new Vector2((float)column / width, (float)row / height);
        float w = 1f / width, h = 1f / height;
        mesh.Uv[0] = d + new Vector2(w, 0f);
        mesh.Uv[1] = d + new Vector2(w, h);
        mesh.Uv[2] = d + new Vector2(0f, h);
        mesh.Uv[3] = d;
        mesh.MarkChanged();
    }

    /// <summary>A square of one world unit whose corners run with the frame's texture points.</summary>
    public static Mesh Quad() => new()
    {
        Name = "boom",
        Vertices = [new(0.5f, -0.5f, 0f), new(0.5f, 0.5f, 0f), new(-0.5f, 0.5f, 0f), new(-0.5f, -0.5f, 0f)],
        Uv = [new(1f, 0f), new(1f, 1f), new(0f, 1f), new(0f, 0f)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };
}
