/*
 * Builds one mesh of flame quads and animates it in fixed ticks, first spreading from the centre
 * outwards and then burning out in the same order. OnStart sizes the buffers for one arm or, when
 * super, a cross of two. Each Tick ages the flames, rewrites the quads and, only while the fire is
 * still spreading, damages the enemies within the lit length. The entity destroys itself once the
 * outermost flames have run through their frames.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.battle.Virel;
using Marrowgate.Game.enemies;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.battle.ammo;

/// <summary>The pepper's fire: pairs of flames along the shelf, burning what stands in them.</summary>
public partial class Fire : Behaviour
{
    const int FRAMES = 12;
    const int CAUGHT = 7;

    internal Mesh? _mesh;
    internal Vector3[] _vertices = [];
    internal Vector2[] _uv = [];
    public bool _isSuper;
    internal int _count = 7;
    internal float _sizeBig = 1.5f;
    internal float _sizeMax = 0.5f;
    internal float _sizeMin = 2.0f;
    internal float _step = 0.5f;
    internal float _timeStep = 0.03f;
    internal Vector2[] _uvs = new Vector2[48];
    /// <summary>
    /// Counts down to the next tick. It starts at zero, so the first unpaused Step ticks at once.
    /// </summary>
    internal float _time;
    /// <summary>
    /// Age in ticks of each pair of flames, indexed by distance from the centre. Starting at -i
    /// delays pair i by i ticks.
    /// </summary>
    internal int[] _ids = new int[8];
    /// <summary>
    /// False while the fire spreads, true while it burns out.
    /// </summary>
    internal bool _back;
    internal Box[] _collider = new Box[2];
    /// <summary>The id of the pepper shell that lit the fire; every burn is that shell's hit.</summary>
    public int ammoId = -1;

    protected override void OnStart()
    {
        _isSuper = Upgrade.GetValue(UPGRADE_ENTITY.PEPPER) > 1;
        // One centre quad plus two per step along each arm: with _count 7 that is 15 quads, or 29
        // when super.
        int quads = (_isSuper ? 4 : 2) * _count + 1;
        _vertices = new Vector3[4 * quads];
        _uv = new Vector2[4 * quads];
        var triangles = new int[6 * quads];
        int t = 0;
        // Quads are indexed from last to first, which puts the centre flame, quad 0, at the end of
        // the triangle list.
        for (int q = quads - 1; q >= 0; q--)
            foreach (int corner in (ReadOnlySpan<int>)[0, 1, 2, 2, 3, 0]) triangles[t++] = 4 * q + corner;
        _mesh = new Mesh { Name = "fire", Vertices = _vertices, Uv = _uv, Triangles = triangles };
        if (Get<MeshRenderer>() is { } renderer) renderer.Mesh = _mesh;
        _ids = new int[_count + 1];
        for (int i = 0; i <= _count; i++) _ids[i] = -i;
        FillFrames();
    }

    // Frame f lies in cell (f + 11) mod 12 of the 4 x 4 sheet, counted row by row from the top left.
    void FillFrames()
    {
        for (int f = 0; f < FRAMES; f++)
        {
            int c = (f + 11) % FRAMES;
            // c / 4 is whole-number division and gives the row: frame 0 has c = 11, so column 3
            // and row 2, hence uL = 0.75 and vT = 0.5.
            float uL = c % 4 / 4f, uR = uL + 0.25f, vT = 1f - c / 4 / 4f, vB = vT - 0.25f;
            _uvs[4 * f] = new Vector2(uL, vB);
            _uvs[4 * f + 1] = new Vector2(uL, vT);
            _uvs[4 * f + 2] = new Vector2(uR, vT);
            _uvs[4 * f + 3] = new Vector2(uR, vB);
        }
    }

    protected override void Step()
    {
        if (GameLogic.isPause || _mesh is null) return;
        _time -= Runtime.Time.Delta;
        if (_time > 0f) return;
        // Adding the step instead of resetting carries the overshoot into the next tick; a frame
        // still runs one tick at most.
        _time += _timeStep;
        Tick();
    }

    /// <summary>
    /// After tick n, pair i has age n - i. With _count 7 the outermost pair reaches 7 on tick 14;
    /// ages are then reset to 7 - i, so the centre leads again, and 12 ticks later the outermost
    /// pair reaches 12 and the fire ends.
    /// </summary>
    void Tick()
    {
        for (int i = 0; i <= _count; i++) _ids[i] += 1;
        int lit = 0;
        for (int i = 0; i <= _count; i++) if (_ids[i] >= 1) lit = i;
        if (_back && _ids[_count] >= FRAMES) Runtime.Destroy(Entity);
        else if (!_back && _ids[_count] >= CAUGHT)
        {
            _back = true;
            for (int i = 0; i <= _count; i++) _ids[i] = CAUGHT - i;
        }
        LayFlames();
        if (!_back) Burn(lit);
        _mesh!.MarkChanged();
        _mesh.RecalculateBounds();
    }

    void LayFlames()
    {
        float r = CONST.CELL_RADIUS;
        for (int k = 2 * _count; k >= 0; k--)
        {
            // k = 0 is the centre; odd k lies on the positive side and even k on the negative, so
            // 1 and 2 both give j = 1.
            int j = (k + 1) / 2;
            float sign = k % 2 == 1 ? 1f : -1f;
            float theta = Runtime.Chance.Value * 2f * MathF.PI;
            // Flames grow outwards despite the field names: the scale runs from _sizeMax, 0.5, to
            // _sizeMin, 2.0, reached at j = _count.
            float size = k == 0 ? _sizeBig : _sizeMax + (_sizeMin - _sizeMax) * j / _count;
            int id = _ids[j];
            int frame = _back ? Math.Max(id, CAUGHT) : Math.Min(id, CAUGHT);
            if (frame is < 0 or >= FRAMES) frame = 0;
            Quad(k, new Vector2(sign * j * _step, 0f), size, theta, r, frame);
            // The second arm takes the quads after the first, 15 to 28 with _count 7; k = 0 is
            // left out because both arms share the centre.
            if (_isSuper && k >= 1) Quad(k + 2 * _count, new Vector2(0f, sign * j * _step), size, theta, r, frame);
        }
    }

    /// <summary>
    /// The corners must keep the order in which FillFrames stores each frame's coordinates, or the
    /// picture would be twisted.
    /// </summary>
    void Quad(int q, Vector2 centre, float size, float theta, float r, int frame)
    {
        var turn = Matrix3x2.CreateRotation(-theta);
        ReadOnlySpan<Vector2> corners = [new(-1f, -1f), new(-1f, 1f), new(1f, 1f), new(1f, -1f)];
        for (int c = 0; c < 4; c++)
        {
            var p = (centre + size / 2f * Vector2.Transform(corners[c], turn)) * r;
            _vertices[4 * q + c] = new Vector3(p, 0f);
            _uv[4 * q + c] = _uvs[4 * frame + c];
        }
    }

    // Every enemy standing in the flames takes a share of the fire's whole damage each tick until it has caught.
    void Burn(int lit)
    {
        float r = CONST.CELL_RADIUS;
        var p = new Vector2(Entity.Position.X, Entity.Position.Y);
        // Half extents of the burning strip, growing with the lit pairs: at lit = 7 it reaches 0.5
        // * 2.0 + 0.5 * 7 = 4.5 cell radii each way.
        float along = (0.5f * _sizeMin + _step * lit) * r, across = 0.5f * _sizeMax * r;
        _collider[0] = new Box(p - new Vector2(along, across), p + new Vector2(along, across));
        _collider[1] = new Box(p - new Vector2(across, along), p + new Vector2(across, along));
        float whole = Damage.Of(UPGRADE_ENTITY.PEPPER, CONST.PEPPER_DAMAGE, CONST.PEPPER_DAMAGE_2, CONST.PEPPER_ADD_DAMAGE);
        // With _count 7, Burn runs on ticks 1 to 13, which equals 2 * 7 - 1, so an enemy in reach
        // throughout takes the whole damage and one farther out takes fewer shares.
        float d = whole / (2 * _count - 1);
        var enemies = BaseEnemy.all;
        int count = enemies.Count;
        for (int i = 0; i < count && i < enemies.Count; i++)
        {
            var enemy = enemies[i];
            // A tombstone or rocket still carried is not on the shelf to burn.
            if (Carried.Is(enemy)) continue;
            var box = enemy.GetCollider();
            if (!CollisionClass.GetIntersect(_collider[0], box).isExist && !(_isSuper && CollisionClass.GetIntersect(_collider[1], box).isExist)) continue;
            // A pea landing elsewhere while the fire burns must not make a pepper box burned here a spoiled one.
            BaseAmmo.ammo = ammoId;
            enemy.ApplyDamage(d, true);
        }
    }
}
