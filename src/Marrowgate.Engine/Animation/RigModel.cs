using System.Collections.Immutable;
using System.Drawing;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Marrowgate.Engine.Drawing;
using SkiaSharp;

namespace Marrowgate.Engine.Animation;

/// <summary>
/// A figure read from its SVG: the bone tree with rest poses, the drawn part of each bone in every skin, the
/// hit box and the foot point. Shared by every rig built from the same file; the figure's pictures are made on
/// first use and only where something is drawn.
/// </summary>
public sealed partial class RigModel
{
    readonly List<RigBone> _bones = [];
    readonly Dictionary<string, int> _index = new(StringComparer.Ordinal);

    public required string Name { get; init; }
    /// <summary>The file it came from, for messages.</summary>
    public required string File { get; init; }
    /// <summary>Figures of one build share their clips (assets/clips/BUILD).</summary>
    public string Build { get; init; } = "";
    public IReadOnlyList<string> Skins { get; init; } = ["default"];
    /// <summary>Lower-left corner and size in figure pixels, y up, relative to the foot point; null when undeclared.</summary>
    public RectangleF? HitBox { get; init; }
    /// <summary>The foot point in document coordinates: the rig root's origin.</summary>
    public Vector2 Foot { get; init; }
    /// <summary>Width and height of the document, for sheets.</summary>
    public Vector2 DocumentSize { get; init; }
    /// <summary>Shared SVG definitions (gradients, clips) every part's picture carries along.</summary>
    internal string Defs { get; init; } = "";

    public IReadOnlyList<RigBone> Bones => _bones;
    /// <summary>Bones with something drawn, in document order: later ones are nearer.</summary>
    public IEnumerable<RigBone> Parts => _bones.Where(b => b.Part is not null).OrderBy(b => b.Part!.Order);

    // Which bone each track of a clip moves, worked out once for every figure of this model to share.
    readonly ConditionalWeakTable<Clip, TrackBinding> _bindings = [];

    sealed record TrackBinding(ImmutableArray<int> Bones);

    /// <summary>The bone index each track of the clip moves; default when a track names a bone the figure lacks.</summary>
    internal ImmutableArray<int> TrackBones(Clip clip) =>
        (_bindings.TryGetValue(clip, out var known) ? known : _bindings.GetValue(clip, BindTracks)).Bones;

    TrackBinding BindTracks(Clip clip)
    {
        var bones = new int[clip.Tracks.Count];
        for (int k = 0; k < bones.Length; k++)
            if ((bones[k] = IndexOf(clip.Tracks[k].Bone)) < 0) return new TrackBinding(default);
        return new TrackBinding(ImmutableCollectionsMarshal.AsImmutableArray(bones));
    }

    public int IndexOf(string bone) => _index.TryGetValue(bone, out var i) ? i : -1;
    public RigBone? Bone(string name) => _index.TryGetValue(name, out var i) ? _bones[i] : null;
    public int SkinIndex(string skin)
    {
        for (int i = 0; i < Skins.Count; i++) if (Skins[i] == skin) return i;
        return -1;
    }

    internal void AddBone(RigBone bone)
    {
        _index[bone.Name] = _bones.Count;
        _bones.Add(bone);
    }
}

/// <summary>One bone: where it rests on its parent, and what is drawn on it.</summary>
public sealed class RigBone
{
    public required string Name { get; init; }
    /// <summary>Index of the parent bone; -1 for a bone on the rig root.</summary>
    public int Parent { get; init; } = -1;
    /// <summary>Rest position on the parent in figure pixels, y up.</summary>
    public Vector2 RestPosition { get; init; }
    /// <summary>Rest turn on the parent, degrees counter-clockwise.</summary>
    public float RestAngle { get; init; }
    /// <summary>False for a part drawn only when a clip shows it (a cheering mouth).</summary>
    public bool RestVisible { get; init; } = true;
    public RigPart? Part { get; internal set; }
    /// <summary>Line of the group in its file.</summary>
    public int Line { get; init; }
}

/// <summary>
/// The drawing on one bone, in the bone's own frame (the joint at the origin, SVG axes, y down), one cell per skin.
/// </summary>
public sealed class RigPart
{
    SKPicture?[]? _pictures;
    Material[]? _looks;

    public required SKRect Bounds { get; init; }
    /// <summary>One SVG document per skin, its view the part's bounds.</summary>
    public required string[] CellSvg { get; init; }
    public int Order { get; init; }
    public int Cells => CellSvg.Length;

    /// <summary>The pivot as a 0-1 fraction of the cell from its lower-left corner: where the joint lies.</summary>
    public Vector2 Pivot => new(-Bounds.Left / Bounds.Width, Bounds.Bottom / Bounds.Height);

    /// <summary>
    /// The material that shows one skin of the part, shared by every figure built from this model. Never change it:
    /// a renderer's <see cref="Renderer.Material"/> gives it a copy of its own to change.
    /// </summary>
    /// <remarks>
    /// The draw maps a corner's uv as region.xy + (uv * TextureScale + TextureOffset) * region.size, so a scale of one
    /// cell's width and an offset of whole cells picks a skin without touching the sprite.
    /// </remarks>
    public Material Look(int cell)
    {
        lock (CellSvg)
        {
            _looks ??= [.. Enumerable.Range(0, Cells).Select(k => new Material
            {
                Name = "skin " + k,
                TextureScale = new Vector2(1f / Cells, 1f),
                TextureOffset = new Vector2((float)k / Cells, 0f),
            })];
            return _looks[Math.Clamp(cell, 0, Cells - 1)];
        }
    }

    /// <summary>The picture of one skin, with the cell's top-left at (0, 0) and one unit a pixel.</summary>
    public SKPicture Picture(int cell)
    {
        // Atlas pages are drawn on worker threads; each picture is made once, by whichever asks first.
        lock (CellSvg)
        {
            _pictures ??= new SKPicture?[CellSvg.Length];
            cell = Math.Clamp(cell, 0, CellSvg.Length - 1);
            return _pictures[cell] ??= new Svg.Skia.SKSvg().FromSvg(CellSvg[cell])
                ?? throw new InvalidOperationException("a part's picture did not load");
        }
    }

    /// <summary>Draws one cell with its joint at the canvas origin, in SVG units.</summary>
    public void DrawAtJoint(SKCanvas canvas, int cell)
    {
        canvas.Save();
        canvas.Translate(Bounds.Left, Bounds.Top);
        canvas.DrawPicture(Picture(cell));
        canvas.Restore();
    }
}
