using System.Numerics;
using System.Runtime.CompilerServices;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Animation;

/// <summary>Builds a figure's object tree from its SVG, whole, ready to be added to a scene.</summary>
public static partial class RigBuilder
{
    // Parts depth-sort within a figure by these small steps, so figures side by side still sort by their own z.
    public const float DEPTH_STEP = 0.0005f;

    static readonly ConditionalWeakTable<ArtLibrary, Dictionary<string, Sprite>> _sprites = [];
    // Each figure's sprites by bone, so building one more of a figure looks nothing up by name.
    static readonly ConditionalWeakTable<ArtLibrary, ConditionalWeakTable<RigModel, Sprite?[]>> _byBone = [];

    // The models by assets folder and figure name, so a walker spawned mid-battle makes no path to find its own.
    static readonly System.Collections.Concurrent.ConcurrentDictionary<(string Root, string Figure), RigModel> _figures = new();

    /// <summary>The figure art/figures/NAME.svg with a rig and a clip player of its build on the root.</summary>
    public static Entity Build(ArtLibrary art, string figure) =>
        Build(art, _figures.GetOrAdd((ArtLibrary.AssetsRoot, figure),
            static key => RigModel.Load(Path.Combine(key.Root, "art", "figures", key.Figure + ".svg"))));

    public static Entity Build(ArtLibrary art, RigModel model)
    {
        var root = new Entity(model.Name);
        // The rig, its clip player and, on nearly every figure, the one behaviour that plays it.
        root.ReserveBehaviours(3);
        float unit = 1f / art.PixelsPerUnit;
        int count = model.Bones.Count;
        var bones = new Entity?[count];
        var renderers = new SpriteRenderer?[count];
        var sprites = SpritesOf(art, model, unit);
        var shape = ShapeOf(model);
        for (int i = 0; i < count; i++)
        {
            var bone = model.Bones[i];
            var position = new Vector3(bone.RestPosition * unit, 0f);
            var euler = new Vector3(0, 0, bone.RestAngle);
            var parent = bone.Parent < 0 ? root : bones[bone.Parent]!;
            if (shape.Tip[i])
            {
                var part = new TipPart { Sprite = sprites[i], DepthBias = -bone.Part!.Order * DEPTH_STEP, Visible = bone.RestVisible };
                part.Pose(position, euler, Vector3.One);
                renderers[i] = parent.Add(part);
                continue;
            }
            var e = new Entity(bone.Name) { LocalPosition = position, LocalEuler = euler };
            e.ReserveBehaviours(shape.Parts[i]);
            parent.AddChild(e);
            bones[i] = e;
            if (bone.Part is { } own)
                renderers[i] = e.Add(new SpriteRenderer { Sprite = sprites[i], DepthBias = -own.Order * DEPTH_STEP, Visible = bone.RestVisible });
        }
        root.Add(new Rig()).Bind(model, unit, bones, renderers);
        root.Add(new ClipPlayer { Build = model.Build });
        return root;
    }

    /// <summary>
    /// Which bones are tips drawn from their parent's object (a part, a parent bone and no bones below), and how many
    /// parts each bone's object carries, its own and its tips'.
    /// </summary>
    sealed record Shape(bool[] Tip, int[] Parts);

    static readonly ConditionalWeakTable<RigModel, Shape> _shapes = [];

    static Shape ShapeOf(RigModel model) => _shapes.GetValue(model, static m =>
    {
        var bones = m.Bones;
        var tip = new bool[bones.Count];
        var parts = new int[bones.Count];
        for (int i = 0; i < bones.Count; i++) tip[i] = bones[i].Part is not null && bones[i].Parent >= 0;
        foreach (var b in bones)
            if (b.Parent >= 0) tip[b.Parent] = false;
        for (int i = 0; i < bones.Count; i++)
            if (bones[i].Part is not null) parts[tip[i] ? bones[i].Parent : i]++;
        return new Shape(tip, parts);
    });

    static Sprite?[] SpritesOf(ArtLibrary art, RigModel model, float unit)
    {
        var figures = _byBone.GetOrCreateValue(art);
        lock (figures)
        {
            if (figures.TryGetValue(model, out var known)) return known;
            var sprites = new Sprite?[model.Bones.Count];
            for (int i = 0; i < sprites.Length; i++)
                if (model.Bones[i].Part is not null) sprites[i] = SpriteOf(art, model, model.Bones[i], unit);
            figures.Add(model, sprites);
            return sprites;
        }
    }

    /// <summary>
    /// One sprite per part, its skins side by side; shared by every rig of the figure in this library. All parts of a
    /// figure are made at once, so they share an atlas page and a figure is drawn in one call.
    /// </summary>
    static Sprite SpriteOf(ArtLibrary art, RigModel model, RigBone bone, float unit)
    {
        var cache = _sprites.GetOrCreateValue(art);
        lock (cache)
        {
            if (cache.TryGetValue(Name(model, bone), out var s)) return s;
            var parts = model.Bones.Where(b => b.Part is not null && !cache.ContainsKey(Name(model, b))).ToList();
            var pictures = parts.Select(b => Picture(model, b, unit)).ToList();
            var sprites = art.AddGroup(pictures);
            for (int i = 0; i < parts.Count; i++) cache[Name(model, parts[i])] = sprites[i];
            return cache[Name(model, bone)];
        }
    }

    static string Name(RigModel model, RigBone bone) => $"figures/{model.Name}#{bone.Name}@skins";

    static DrawnPicture Picture(RigModel model, RigBone bone, float unit)
    {
        var part = bone.Part!;
        int w = (int)part.Bounds.Width, h = (int)part.Bounds.Height;
        return new DrawnPicture(Name(model, bone), w * part.Cells, h, part.Pivot, new Vector2(w, h) * unit, canvas =>
        {
            for (int k = 0; k < part.Cells; k++)
            {
                canvas.Save();
                canvas.Translate(k * w, 0);
                canvas.DrawPicture(part.Picture(k));
                canvas.Restore();
            }
        });
    }
}
