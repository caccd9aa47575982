using System.Numerics;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.battle.board;

namespace Marrowgate.Game.battle.plants;

// The aim line: white dots from the mouth toward the aim point, drawn only while the plant holds its aim.
public partial class BasePlant
{
    const float DOT_SPACING = 0.45f;
    const float DOT_HALF_SIZE = 0.08f;
    const float PARABOLA_STEP = 0.045f;
    const int PARABOLA_EVERY = 10;
    /// <summary>More dots than any line across the board needs; a guard, never the normal end.</summary>
    const int MAX_DOTS = 256;

    readonly List<Vector3> _dots = [];

    /// <summary>The kind's pattern; the base draws none.</summary>
    protected virtual void LayAimDots(List<Vector3> dots) { }

    public virtual void ShowAim()
    {
        if (aimLine is null) return;
        _dots.Clear();
        if (_phase == PLANT_PHASE.AIM_LOOP && !IsDead) LayAimDots(_dots);
        var mesh = aimLine.Mesh ??= new Mesh { Name = "aim line" };
        int n = _dots.Count;
        if (mesh.Vertices.Length != 4 * n)
        {
            mesh.Vertices = new Vector3[4 * n];
            mesh.Uv = new Vector2[4 * n];
            mesh.Triangles = new int[6 * n];
        }
        float h = CONST.CHARACTER_SIZE_MULTIPLIER * DOT_HALF_SIZE;
        var frame = aimLine.Entity;
        for (int i = 0; i < n; i++)
        {
            var p = _dots[i];
            Corner(mesh, frame, 4 * i, p + new Vector3(-h, -h, 0f), new Vector2(0f, 0f));
            Corner(mesh, frame, 4 * i + 1, p + new Vector3(-h, h, 0f), new Vector2(0f, 1f));
            Corner(mesh, frame, 4 * i + 2, p + new Vector3(h, h, 0f), new Vector2(1f, 1f));
            Corner(mesh, frame, 4 * i + 3, p + new Vector3(h, -h, 0f), new Vector2(1f, 0f));
            int t = 6 * i, v = 4 * i;
            mesh.Triangles[t] = v;
            mesh.Triangles[t + 1] = v + 1;
            mesh.Triangles[t + 2] = v + 2;
            mesh.Triangles[t + 3] = v + 2;
            mesh.Triangles[t + 4] = v + 3;
            mesh.Triangles[t + 5] = v;
        }
        mesh.MarkChanged();
        mesh.RecalculateBounds();
    }

    static void Corner(Mesh mesh, Marrowgate.Engine.Entity frame, int index, Vector3 world, Vector2 uv)
    {
        mesh.Vertices[index] = frame.InverseTransformPoint(new Vector3(world.X, world.Y, 0f));
        mesh.Uv[index] = uv;
    }

    protected Vector3 MouthPosition => mouth?.Position ?? Entity.Position;

    /// <summary>The unit vector from the mouth to the aim point; zero when they meet.</summary>
    protected Vector2 AimDirection()
    {
        var m = MouthPosition;
        var d = _aimPosition - new Vector2(m.X, m.Y);
        return d.Length() < 0.00001f ? Vector2.Zero : Vector2.Normalize(d);
    }

    /// <summary>Dots every 0.45 along the aim until one leaves the kind's bounds; none without a direction.</summary>
    protected static void StraightDots(List<Vector3> dots, Vector3 mouth, Vector2 direction, Func<Vector3, bool> inside)
    {
        if (direction == Vector2.Zero) return;
        var v = new Vector3(direction, 0f);
        for (int i = 1; i <= MAX_DOTS; i++)
        {
            var p = PathClass.CalculatePositionLine(mouth, v, DOT_SPACING * i);
            if (!inside(p)) return;
            dots.Add(p);
        }
    }

    /// <summary>The board's bounds for straight lines: up to column 12, between rows -1 and 8.</summary>
    protected static bool OnBoard(Vector3 p) =>
        p.X <= PathClass.XToCellCenterX(12f) && p.Y >= PathClass.YToCellCenterY(8f) && p.Y <= PathClass.YToCellCenterY(-1f);

    /// <summary>The lob's path in steps of about 0.045, every tenth drawn; none without a valid launch.</summary>
    protected static void ParabolaDots(List<Vector3> dots, Vector3 mouth, Vector2 velocity)
    {
        if (!float.IsFinite(velocity.X) || !float.IsFinite(velocity.Y) || velocity.X <= 0f) return;
        float g = CONST.GRAVITY.Y, t = 0f;
        var v = new Vector3(velocity, 0f);
        float right = PathClass.XToCellCenterX(12f), bottom = PathClass.YToCellCenterY(8f);
        // The first dot is one step out of the mouth, so it never sits on the plant's own hand.
        for (int step = 0; dots.Count < MAX_DOTS; step++)
        {
            float speed = new Vector2(velocity.X, velocity.Y + g * t).Length();
            t += PARABOLA_STEP / speed;
            var p = PathClass.CalculatePositionParabola(mouth, v, t);
            if (p.X > right || p.Y < bottom) return;
            if (step % PARABOLA_EVERY == 0) dots.Add(p);
        }
    }

    /// <summary>The launch a lobbed shot takes; an aim point level with or behind the mouth lobs just ahead of it.</summary>
    protected Vector2 ShotVelocity()
    {
        var v = LaunchVelocity();
        if (float.IsFinite(v.X) && float.IsFinite(v.Y)) return v;
        var m = MouthPosition;
        var ahead = _aimPosition with { X = m.X + MIN_LOB };
        return Launch(ahead - new Vector2(m.X, m.Y));
    }

    const float MIN_LOB = 0.01f;

    /// <summary>The launch that lobs a shot from the mouth through the aim point, at 30 degrees when level with it.</summary>
    protected Vector2 LaunchVelocity()
    {
        var m = MouthPosition;
        return Launch(_aimPosition - new Vector2(m.X, m.Y));
    }

    static Vector2 Launch(Vector2 to)
    {
        float dx = to.X, dy = to.Y, g = -CONST.GRAVITY.Y;
        if (dx <= 0f) return new Vector2(float.NaN, float.NaN);
        float vx = MathF.Sqrt(0.8660254f * g * dx);
        float vy = (MathF.Sqrt(dx) + 1.7320508f * dy / MathF.Sqrt(dx)) * MathF.Sqrt(0.28867513f * g);
        return new Vector2(vx, vy);
    }
}
