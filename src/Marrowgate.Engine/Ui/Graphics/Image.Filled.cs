/*
 * Builds the mesh of a partly filled image. BuildFilled picks the shape: horizontal and vertical
 * fills become one quad through AddCropped, the others a triangle fan through BuildRadial, which
 * asks Boundary where each ray of the sweep leaves the rectangle. Texture coordinates are worked
 * out from a point's place in the full rectangle, so the picture is uncovered as the amount grows,
 * not stretched.
 */
using System.Drawing;
using System.Numerics;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Ui;

public partial class Image
{
    void BuildFilled(UiMesh mesh, RectangleF r)
    {
        float amount = FillAmount;
        if (amount <= 0f) return;
        switch (FillShape)
        {
            case FillShape.Horizontal:
                {
                    float w = r.Width * amount;
                    // Origin 1 grows from the right edge, any other value from the left: with Left
                    // 0, width 200 and amount 0.25, x0 is 150 or 0.
                    float x0 = FillOrigin == 1 ? r.Right - w : r.Left;
                    AddCropped(mesh, r, new RectangleF(x0, r.Top, w, r.Height));
                    break;
                }
            case FillShape.Vertical:
                {
                    float h = r.Height * amount;
                    float y0 = FillOrigin == 1 ? r.Bottom - h : r.Top;
                    AddCropped(mesh, r, new RectangleF(r.Left, y0, r.Width, h));
                    break;
                }
            default: BuildRadial(mesh, r, amount); break;
        }
    }

    // RectangleF.Top is the smaller y here, which in canvas space (y up) is the bottom edge.
    void AddCropped(UiMesh mesh, RectangleF full, RectangleF part)
    {
        Vector2 F(float x, float y) => new((x - full.Left) / full.Width, (y - full.Top) / full.Height);
        var a = F(part.Left, part.Top);
        var b = F(part.Right, part.Bottom);
        mesh.AddQuad(part.Min(), part.Max(), Uv(a.X, a.Y), Uv(b.X, b.Y), Drawing.Color.White);
    }

    /// <summary>
    /// A sweep round a centre (the middle, an edge's midpoint or a corner), cut by the rectangle: a fan of
    /// triangles from the centre to the boundary, broken at every corner the sweep passes.
    /// </summary>
    void BuildRadial(UiMesh mesh, RectangleF r, float amount)
    {
        // Wraps the origin into 0 to 3 so it can index the tables below; % alone keeps the sign,
        // so -1 would stay -1 rather than become 3.
        int origin = ((FillOrigin % 4) + 4) % 4;
        float dir = FillClockwise ? -1f : 1f;
        Vector2 centre; float start, full;
        var mid = new Vector2(r.Left + r.Width / 2, r.Top + r.Height / 2);
        switch (FillShape)
        {
            case FillShape.Radial90:
                {
                    // Origins: lower left, upper left, upper right, lower right.
                    Span<Vector2> corners = [new(r.Left, r.Top), new(r.Left, r.Bottom), new(r.Right, r.Bottom), new(r.Right, r.Top)];
                    Span<float> inward = [45, -45, -135, 135];
                    // The sweep is centred on the inward diagonal: from the lower left it runs 0
                    // to 90 degrees anticlockwise, or 90 to 0 clockwise.
                    centre = corners[origin]; full = 90; start = inward[origin] - dir * 45;
                    break;
                }
            case FillShape.Radial180:
                {
                    // Origins: bottom, left, top, right edge.
                    Span<Vector2> edges = [new(mid.X, r.Top), new(r.Left, mid.Y), new(mid.X, r.Bottom), new(r.Right, mid.Y)];
                    Span<float> inward = [90, 0, -90, 180];
                    centre = edges[origin]; full = 180; start = inward[origin] - dir * 90;
                    break;
                }
            default:
                {
                    // Origins: bottom, right, top, left.
                    Span<float> starts = [-90, 0, 90, 180];
                    centre = mid; full = 360; start = starts[origin];
                    break;
                }
        }
        float end = start + dir * full * amount;
        // Six at most are used: the start, four corners and the end.
        Span<float> angles = stackalloc float[8];
        int n = 0;
        angles[n++] = start;
        Span<Vector2> rc = [new(r.Left, r.Top), new(r.Left, r.Bottom), new(r.Right, r.Bottom), new(r.Right, r.Top)];
        foreach (var c in rc)
        {
            var d = c - centre;
            if (d.LengthSquared() < 1e-6f) continue;
            float a = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
            // Bring the corner's angle into the sweep's turn, then keep it if the sweep passes it.
            float along = (a - start) * dir;
            along = ((along % 360f) + 360f) % 360f;
            // Strict bounds keep a corner lying on the start or end from being added twice.
            // Rebuilding the angle from start also unwraps it for the sort: in a full
            // anticlockwise sweep from the bottom of a square, the lower left corner goes from
            // -135 to 225, after the other corners.
            if (along > 0 && along < full * amount) angles[n++] = start + dir * along;
        }
        angles[n++] = end;
        var used = angles[..n];
        if (dir > 0) used.Sort(); else { used.Sort(); used.Reverse(); }

        int ci = mesh.AddVertex(centre, UvAt(r, centre), Drawing.Color.White);
        int prev = -1;
        foreach (var a in used)
        {
            var p = Boundary(r, centre, a);
            int vi = mesh.AddVertex(p, UvAt(r, p), Drawing.Color.White);
            if (prev >= 0) mesh.AddTriangle(ci, prev, vi);
            prev = vi;
        }
    }

    Vector2 UvAt(RectangleF r, Vector2 p) => Uv((p.X - r.Left) / r.Width, (p.Y - r.Top) / r.Height);

    static Vector2 Boundary(RectangleF r, Vector2 from, float degrees)
    {
        float rad = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
        // The ray leaves at the nearer of the two edges it heads for. The 1e-6 margin matters when
        // the centre lies on an edge: at 90 degrees the cosine comes out near -4e-8, and dividing
        // the zero distance to the left edge by it would collapse the point onto the centre.
        float t = float.MaxValue;
        if (d.X > 1e-6f) t = MathF.Min(t, (r.Right - from.X) / d.X);
        else if (d.X < -1e-6f) t = MathF.Min(t, (r.Left - from.X) / d.X);
        if (d.Y > 1e-6f) t = MathF.Min(t, (r.Bottom - from.Y) / d.Y);
        else if (d.Y < -1e-6f) t = MathF.Min(t, (r.Top - from.Y) / d.Y);
        return from + d * Math.Max(0, t);
    }
}
