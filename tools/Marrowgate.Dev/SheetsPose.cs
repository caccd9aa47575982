using Marrowgate.Engine.Animation;
using SkiaSharp;

namespace Marrowgate.Dev;

/// <summary>
/// A figure posed by one clip at one time, in document units: the same offsets the clip player lays over the
/// rest pose, turned back into SVG's y-down frame.
/// </summary>
public static class FigurePose
{
    /// <param name="drawn">Which parts to draw, by bone name; all of them when left out.</param>
    /// <param name="worn">Whether a part is worn, by bone name, over what the rest pose says (a rank's kit); null keeps the rest pose.</param>
    public static void Draw(SKCanvas canvas, RigModel model, Clip? clip, float time, int skin, Predicate<string>? drawn = null,
        Func<string, bool?>? worn = null)
    {
        var bones = model.Bones;
        var world = new SKMatrix[bones.Count];
        var visible = new bool[bones.Count];
        var cell = new int[bones.Count];
        for (int i = 0; i < bones.Count; i++)
        {
            var b = bones[i];
            float x = 0, y = 0, angle = 0, sx = 1, sy = 1;
            visible[i] = worn?.Invoke(b.Name) ?? b.RestVisible;
            cell[i] = skin;
            if (clip is not null)
                foreach (var t in clip.Tracks)
                {
                    if (t.Bone != b.Name) continue;
                    float v = t.Sample(time);
                    switch (t.Channel)
                    {
                        case ClipChannel.X: x = v; break;
                        case ClipChannel.Y: y = v; break;
                        case ClipChannel.Angle: angle = v; break;
                        case ClipChannel.ScaleX: sx = v; break;
                        case ClipChannel.ScaleY: sy = v; break;
                        case ClipChannel.Visible: visible[i] = v >= 0.5f; break;
                        case ClipChannel.Cell: cell[i] = (int)MathF.Round(v); break;
                    }
                }
            var local = SKMatrix.CreateTranslation(b.RestPosition.X + x, -(b.RestPosition.Y + y))
                .PreConcat(SKMatrix.CreateRotationDegrees(-(b.RestAngle + angle)))
                .PreConcat(SKMatrix.CreateScale(sx, sy));
            var parent = b.Parent < 0 ? SKMatrix.CreateTranslation(model.Foot.X, model.Foot.Y) : world[b.Parent];
            world[i] = parent.PreConcat(local);
        }
        foreach (var b in model.Parts)
        {
            int i = model.IndexOf(b.Name);
            if (!visible[i] || (drawn is not null && !drawn(b.Name))) continue;
            canvas.Save();
            canvas.Concat(world[i]);
            b.Part!.DrawAtJoint(canvas, cell[i]);
            canvas.Restore();
        }
    }
}
