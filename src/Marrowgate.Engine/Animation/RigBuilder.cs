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
    // Each figure's sprites by bone, so building one more of a figure looks nothing up by name. A figure's parts are
    // drawn once, by whoever comes first, and others asking for the same figure meanwhile wait for those pixels.
    static readonly ConditionalWeakTable<ArtLibrary, ConditionalWeakTable<RigModel, Lazy<Sprite?[]>>> _byBone = [];

    // The models by assets folder and figure name, so a walker spawned mid-battle makes no path to find its own.
    static readonly System.Collections.Concurrent.ConcurrentDictionary<(string Root, string Figure), RigModel> _figures = new();

    static RigModel Model(string figure) => _figures.GetOrAdd((ArtLibrary.AssetsRoot, figure),
        static key => RigModel.Load(Path.Combine(key.Root, "art", "figures", key.Figure + ".svg")));

    /// <summary>The figure art/figures/NAME.svg with a rig and a clip player of its build on the root.</summary>
    public static Entity Build(ArtLibrary art, string figure) => Build(art, Model(figure));

    /// <summary>
    /// Draws the parts of the named figures (art/figures/NAME.svg) on worker threads, so a scene that builds them
    /// later finds their pixels ready; completes when all are drawn. A figure that cannot be read is reported and
    /// left to whoever builds it. Nothing is drawn where pictures get no pixels.
    /// </summary>
    public static Task Prepare(ArtLibrary art, IEnumerable<string> figures)
    {
        if (!art.Rasterises) return Task.CompletedTask;
        var names = figures.Distinct(StringComparer.Ordinal).ToArray();
        if (names.Length == 0) return Task.CompletedTask;
        return Task.Run(() => Parallel.ForEach(names, figure =>
        {
            try
            {
                SpritesOf(art, Model(figure), 1f / art.PixelsPerUnit, inPlay: false);
            }
            catch (Exception e) when (e is IOException or FormatException or InvalidOperationException or UnauthorizedAccessException)
            {
                art.Log?.Error($"art: figure '{figure}' could not be prepared: {e.Message}");
            }
        }));
    }

    public static Entity Build(ArtLibrary art, RigModel model)
    {
        var root = new Entity(model.Name);
        // The rig, its clip player and, on nearly every figure, the one behaviour that plays it.
        root.ReserveBehaviours(3);
        float unit = 1f / art.PixelsPerUnit;
        int count = model.Bones.Count;
        var bones = new Entity?[count];
        var renderers = new SpriteRenderer?[count];
        var sprites = SpritesOf(art, model, unit, inPlay: true);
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

    static Sprite?[] SpritesOf(ArtLibrary art, RigModel model, float unit, bool inPlay)
    {
        var figures = _byBone.GetOrCreateValue(art);
        Lazy<Sprite?[]> sprites;
        lock (figures)
        {
            // A figure whose pictures the library has let go (a battle's figures once it is over) is drawn again.
            if (figures.TryGetValue(model, out sprites!) && sprites.IsValueCreated && art.Rasterises && Released(sprites.Value))
            {
                figures.Remove(model);
                Forget(art, model);
            }
            if (!figures.TryGetValue(model, out sprites!))
            {
                // Drawing a figure's pixels in the middle of play holds the frame up: the scene should have prepared it.
                if (inPlay && art.Rasterises && Runtime.CurrentOrNull is { Time.Frame: > 0, IsBuildingScene: false })
                    art.Log?.Warning($"art: figure '{model.Name}' was not prepared and is rasterised during play");
                sprites = Drawing(art, model, unit);
                figures.Add(model, sprites);
            }
        }
        return sprites.Value;
    }

    static bool Released(Sprite?[] sprites)
    {
        foreach (var sprite in sprites)
            if (sprite is not null && !ArtLibrary.HasPixels(sprite)) return true;
        return false;
    }

    static void Forget(ArtLibrary art, RigModel model)
    {
        var cache = _sprites.GetOrCreateValue(art);
        lock (cache)
            foreach (var bone in model.Bones)
                if (bone.Part is not null) cache.Remove(Name(model, bone));
    }

    // Apart from its caller, so building one more of a known figure makes no closure.
    static Lazy<Sprite?[]> Drawing(ArtLibrary art, RigModel model, float unit) => new(() => Draw(art, model, unit));

    /// <summary>
    /// One sprite per part, its skins side by side; shared by every rig of the figure in this library. All parts of a
    /// figure are made at once, so they share an atlas page and a figure is drawn in one call.
    /// </summary>
    static Sprite?[] Draw(ArtLibrary art, RigModel model, float unit)
    {
        var cache = _sprites.GetOrCreateValue(art);
        var parts = new List<RigBone>();
        lock (cache)
            foreach (var bone in model.Bones)
                if (bone.Part is not null && !cache.ContainsKey(Name(model, bone))) parts.Add(bone);
        var made = parts.Count == 0 ? [] : art.AddGroup([.. parts.Select(b => Picture(model, b, unit))]);
        var sprites = new Sprite?[model.Bones.Count];
        lock (cache)
        {
            for (int i = 0; i < parts.Count; i++) cache.TryAdd(Name(model, parts[i]), made[i]);
            for (int i = 0; i < sprites.Length; i++)
                if (model.Bones[i].Part is not null) sprites[i] = cache[Name(model, model.Bones[i])];
        }
        return sprites;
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
