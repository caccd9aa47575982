using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Animation;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.content.cuts;

/// <summary>
/// The cut scenes' staging: sets of figures and pictures before painted backdrops, seen by a perspective camera,
/// and the cues and moves that play them. The action stands on the plane z = 0; farther layers are scaled up by
/// their distance so they keep their drawn size, and drift slower as the camera pans.
/// </summary>
public sealed class CutStage
{
    /// <summary>The camera's distance to the action at which 80 degrees show the battle's 6.4 units of height.</summary>
    public static readonly float EYE = 3.2f / MathF.Tan(40f * MathF.PI / 180f);

    readonly ArtLibrary _art;
    readonly SoundLibrary _sounds;
    readonly AudioSource _sfx;
    readonly Entity _eye;
    readonly float _aspect;
    float _shakeFrom = -1f, _shakeTo = -1f, _shakeStrength;

    public readonly Scene Scene;
    public readonly CutDirector Director;

    public CutStage(Scene scene, CutDirector director, Entity eye)
    {
        Scene = scene;
        Director = director;
        _eye = eye;
        _art = scene.Runtime.Service<ArtLibrary>();
        _sounds = scene.Runtime.Service<SoundLibrary>();
        _sfx = director.Entity.Add(new AudioSource { Spatial = false });
        var screen = scene.Runtime.Host.Screen;
        _aspect = screen.Width / (float)Math.Max(1, screen.Height);
    }

    /// <summary>How many ranks of kit the soldiers of this story wear.</summary>
    public int Ranks { get; set; }

    /// <summary>The group of one shot; only the first is shown from the start.</summary>
    public Entity Set(string name, bool shown = false)
    {
        var set = Scene.Add(name);
        set.SetActive(shown);
        return set;
    }

    /// <summary>A hard cut from one shot to the next.</summary>
    public void Cut(float t, Entity from, Entity to) => Director.At(t, () =>
    {
        from.SetActive(false);
        to.SetActive(true);
    });

    /// <summary>How much larger a thing at this depth is drawn, so it shows at its size on the action's plane.</summary>
    public static float Depth(float z) => (EYE + z) / EYE;

    /// <summary>The name the stories ask for a picture by: the battle's art in their own view, which shows it larger.</summary>
    public static string Own(string name) => ArtSizes.InView(name, ArtSizes.CUT);

    /// <summary>A story's pictures by the names it asks for them.</summary>
    public static IReadOnlyList<string> Own(IEnumerable<string> names) => [.. names.Select(Own)];

    /// <summary>A location's scenery far behind the action, wide enough for the camera's travel.</summary>
    public Entity Backdrop(Entity set, int location, float z = 8f, float room = 1.35f, float x = 0f, float y = 0f)
    {
        var sprite = _art.Get(Own($"locations/{location}/background#scenery"));
        float height = 6.4f * Depth(z) * room, width = height * _aspect;
        float k = MathF.Max(height / MathF.Max(sprite.Size.Y, 0.01f), width / MathF.Max(sprite.Size.X, 0.01f));
        return Sprite(set, "Backdrop " + location.ToString(System.Globalization.CultureInfo.InvariantCulture), sprite, new Vector3(x, y, z), k);
    }

    /// <summary>A prepared picture of the story, by name.</summary>
    public Sprite Art(string name) => _art.Get(Own(name));

    /// <summary>A picture's size at a scale of one, in world units.</summary>
    public Vector2 Size(string name) => _art.Get(Own(name)).Size;

    /// <summary>A picture on the stage at its drawn size times a scale, corrected for its depth.</summary>
    public Entity Picture(Entity set, string name, Vector3 at, float scale = 1f)
    {
        var sprite = _art.Get(Own(name));
        // Things and decorations are drawn for the battle's screen: 100 SVG pixels are 0.5926 units there.
        return Sprite(set, name, sprite, at, 0.5926f * scale * Depth(at.Z));
    }

    static Entity Sprite(Entity set, string name, Sprite sprite, Vector3 at, float k)
    {
        var e = new Entity(name) { LocalPosition = at, LocalScale = new Vector3(k, k, 1f) };
        e.Add(new SpriteRenderer { Sprite = sprite });
        set.AddChild(e);
        return e;
    }

    /// <summary>A figure on its foot point, facing right as drawn, or mirrored.</summary>
    public Entity Figure(Entity set, string figure, Vector3 at, float scale, bool mirrored = false, string clip = "")
    {
        var e = RigBuilder.Build(_art, figure);
        float k = scale * Depth(at.Z);
        e.LocalPosition = at;
        e.LocalScale = new Vector3(mirrored ? -k : k, k, 1f);
        set.AddChild(e);
        if (clip.Length > 0) e.Add(new CutPose { clip = clip });
        return Kit(e, Ranks);
    }

    /// <summary>The black that the story opens from and dips through between places; its x is the opacity.</summary>
    public Engine.Ui.Image? Curtain { get; set; }

    /// <summary>The layer over the picture where a story lays its closing card.</summary>
    public Entity? Card { get; set; }

    public void Black(Keys keys) => Director.Every(t =>
    {
        if (Curtain is null) return;
        float a = Math.Clamp(keys.At(t).X, 0f, 1f);
        Curtain.Color = new Color(0f, 0f, 0f, a);
        Curtain.Entity.SetActive(a > 0f);
    });

    /// <summary>Puts on a soldier's kit of his first ranks, the helmet first, as the battle shows it.</summary>
    public static Entity Kit(Entity figure, int ranks)
    {
        var rig = figure.Get<Rig>();
        for (int i = 1; i <= 2 && rig is not null; i++)
        {
            if (rig.Bone("upgrade_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture)) is not { } bone) continue;
            foreach (var part in bone.GetAllInChildren<SpriteRenderer>(includeInactive: true)) part.Visible = i <= ranks;
        }
        // The rank's headgear takes the place of the field kit, as in battle: no soldier wears two hats.
        if (ranks > 0 && rig?.Bone("field_kit") is { } kit)
            foreach (var part in kit.GetAllInChildren<SpriteRenderer>(includeInactive: true)) part.Visible = false;
        return figure;
    }

    public void Path(Entity e, Keys keys) => Director.Every(t => e.LocalPosition = keys.At(t));

    /// <summary>Turns in the screen plane, in degrees, from the first value of each key.</summary>
    public void Turn(Entity e, Keys keys) => Director.Every(t => e.LocalEuler = new Vector3(0f, 0f, keys.At(t).X));

    /// <summary>Scales from the figure's own scale: x and y of each key multiply it.</summary>
    public void Grow(Entity e, Keys keys)
    {
        var rest = e.LocalScale;
        Director.Every(t =>
        {
            var k = keys.At(t);
            e.LocalScale = new Vector3(rest.X * k.X, rest.Y * k.Y, 1f);
        });
    }

    /// <summary>
    /// Adds to a bone's pose after its clip has set it: x of each key turns the bone, in degrees, and y and z move
    /// it along its own turned axes, in the figure's drawing pixels (y down). The clip resets the pose every frame, so the
    /// story can bend a battle clip for one shot without a clip of its own.
    /// </summary>
    public void Bend(Entity figure, string bone, Keys keys)
    {
        if (figure.Get<Rig>() is not { } rig || rig.Bone(bone) is not { } e) return;
        float unit = rig.UnitsPerPixel;
        Director.Every(t =>
        {
            var k = keys.At(t);
            float turn = e.LocalEuler.Z + k.X;
            e.LocalEuler = new Vector3(e.LocalEuler.X, e.LocalEuler.Y, turn);
            // Along the bone's own axes as it is turned, so a leg drawn out of its hip stays on its line.
            var move = Vector2.Transform(new Vector2(k.Y * unit, -k.Z * unit), Matrix3x2.CreateRotation(turn * MathF.PI / 180f));
            e.LocalPosition += new Vector3(move, 0f);
        });
    }

    /// <summary>
    /// A picture laid on a thing or on a figure's bone at a point in that one's drawing pixels (y down), so that it
    /// moves, turns and swells with it. A negative bias draws it over what it lies on; a positive one, behind.
    /// </summary>
    public Entity Lay(Entity on, string name, Vector2 at, float bias = -0.001f, float turn = 0f)
    {
        float unit = 1f / _art.PixelsPerUnit;
        var e = new Entity(name) { LocalPosition = new Vector3(at.X * unit, -at.Y * unit, 0f), LocalEuler = new Vector3(0f, 0f, turn) };
        e.Add(new SpriteRenderer { Sprite = Art(name), DepthBias = bias });
        on.AddChild(e);
        return e;
    }

    public void Clip(float t, Entity figure, string clip, float fade = 0.12f, float speed = 1f) => Director.At(t, () =>
    {
        if (figure.Get<ClipPlayer>() is not { } clips) return;
        clips.Speed = speed;
        if (fade > 0f) clips.CrossFade(clip, fade); else clips.Play(clip);
    });

    public void Skin(float t, Entity figure, string skin) => Director.At(t, () => figure.Get<Rig>()?.SetSkin(skin));

    public void Show(float t, Entity e, bool shown) => Director.At(t, () => e.SetActive(shown));

    public void Sound(float t, string name, float volume = 1f) => Director.At(t, () => _sfx.PlayOneShot(_sounds.Get(name), volume));

    /// <summary>The camera's travel: x and y of the point it looks at, and z its distance from the action.</summary>
    public void Camera(Keys keys) => Director.Every(t =>
    {
        var k = keys.At(t);
        var shake = Vector3.Zero;
        if (t >= _shakeFrom && t < _shakeTo)
        {
            // A quake that dies away: two quick waves, out of step on the two axes.
            float left = 1f - (t - _shakeFrom) / (_shakeTo - _shakeFrom);
            shake = new Vector3(MathF.Sin(t * 61f), MathF.Sin(t * 47f + 1.3f), 0f) * _shakeStrength * left;
        }
        _eye.LocalPosition = new Vector3(k.X, k.Y, -k.Z) + shake;
    });

    public void Shake(float t, float seconds, float strength) => Director.At(t, () =>
    {
        _shakeFrom = t;
        _shakeTo = t + seconds;
        _shakeStrength = strength;
    });

    /// <summary>
    /// A comic word in the player's language that pops up with an overshoot, wobbles, and shrinks away; a leafy one
    /// is the soldiers' own shout.
    /// </summary>
    public Entity Word(Entity set, float t, string word, Vector3 at, float scale = 1f, float hold = 1.1f, float tilt = -6f, bool leafy = false)
    {
        var e = Sprite(set, "Word " + ComicWords.Text(word), ComicLettering.Get(_art, word, leafy), at, 0.5926f * scale * Depth(at.Z));
        e.SetActive(false);
        var rest = e.LocalScale;
        Director.At(t, () => e.SetActive(true));
        Director.At(t + hold + 0.2f, () => e.SetActive(false));
        Director.Every(now =>
        {
            float u = now - t;
            if (u < 0f || u > hold + 0.2f) return;
            float k = u < 0.22f ? Back(u / 0.22f) : u > hold ? 1f - (u - hold) / 0.2f : 1f + 0.03f * MathF.Sin(u * 14f);
            e.LocalScale = new Vector3(rest.X * k, rest.Y * k, 1f);
            e.LocalEuler = new Vector3(0f, 0f, tilt + 3f * MathF.Sin(u * 9f));
        });
        return e;
    }

    static float Back(float u) => 1f + 2.70158f * MathF.Pow(u - 1f, 3) + 1.70158f * MathF.Pow(u - 1f, 2);

    /// <summary>One play of an explosion sheet (four by four frames) at a spot.</summary>
    public void Boom(Entity set, float t, string sheet, Vector3 at, float scale = 1f, float seconds = 0.7f)
    {
        var sprite = _art.Get(Own("things/" + sheet));
        var e = new Entity(sheet) { LocalPosition = at };
        float k = 0.25f * 0.5926f * scale * Depth(at.Z);
        e.LocalScale = new Vector3(k, k, 1f);
        var look = e.Add(new SpriteRenderer { Sprite = sprite });
        look.Material.TextureScale = new Vector2(0.25f, 0.25f);
        e.SetActive(false);
        set.AddChild(e);
        Director.At(t, () => e.SetActive(true));
        Director.At(t + seconds, () => e.SetActive(false));
        Director.Every(now =>
        {
            int f = Math.Clamp((int)((now - t) / seconds * 16f), 0, 15);
            look.Material.TextureOffset = new Vector2(0.25f * (f % 4), 0.75f - 0.25f * (f / 4));
        });
    }

    /// <summary>
    /// Stars wheeling round a figure's head for a while, the same dazed ring a slowed walker wears in battle. It
    /// rides on the figure, so it reels with him, and sits a little over the top of his box.
    /// </summary>
    public void Daze(Entity figure, float t0, float t1, float scale = 1.7f)
    {
        if (figure.Get<Rig>() is not { } rig) return;
        var box = rig.HitBox;
        // The ring's cell is a quarter of its sheet; the figure's own scale is taken back out, so every head gets the same ring.
        float k = 0.5f * 0.5926f * scale * 0.8f / MathF.Max(0.01f, MathF.Abs(figure.LocalScale.Y));
        var ring = new Entity("Dazed") { LocalPosition = new Vector3(box.X + box.Width / 2f, MathF.Max(box.Top, box.Bottom) + 0.1f, -0.02f), LocalScale = new Vector3(k, k, 1f) };
        var stars = ring.Add(new SpriteRenderer { Sprite = _art.Get(Own("things/status_slowed")), DepthBias = -0.02f });
        ring.Add(new enemies.StatusFlipBook { sprite = stars });
        ring.SetActive(false);
        figure.AddChild(ring);
        Director.At(t0, () => ring.SetActive(true));
        Director.At(t1, () => ring.SetActive(false));
    }

    public const string SHADOW = "cuts/props#shadow", SHOCKWAVE = "cuts/props#shockwave";

    /// <summary>
    /// The pool of shade a figure stands in, laid under his feet and behind him, so that he stands on snow or paving
    /// instead of hovering over it. It rides with him, so it keeps under his boots as he marches.
    /// </summary>
    public Entity Shadow(Entity figure, float width = 1f)
    {
        var e = Lay(figure, SHADOW, Vector2.Zero, bias: 0.05f);
        e.LocalScale = new Vector3(width, 1f, 1f);
        return e;
    }

    /// <summary>A blast's ring racing out along the ground from a spot, thinning as it goes, gone in a moment.</summary>
    public void Wave(Entity set, float t, Vector3 at, float size, float seconds = 0.45f)
    {
        var ring = Picture(set, SHOCKWAVE, at, 1f);
        var rest = ring.LocalScale;
        var look = ring.Get<SpriteRenderer>()!;
        ring.SetActive(false);
        Director.At(t, () => ring.SetActive(true));
        Director.At(t + seconds, () => ring.SetActive(false));
        Director.Every(now =>
        {
            float u = Math.Clamp((now - t) / seconds, 0f, 1f);
            // Fast out of the blast, easing as it spreads; squashed, since it runs along the floor.
            float k = size * (0.15f + 0.85f * (1f - (1f - u) * (1f - u)));
            ring.LocalScale = new Vector3(rest.X * k, rest.Y * k * 0.45f, 1f);
            look.Color = new Color(1f, 1f, 1f, 1f - u * u);
        });
    }

    /// <summary>A thing thrown on an arc between two points, turning as it flies, gone when it lands.</summary>
    public Entity Throw(Entity set, string sprite, float t0, float t1, Vector3 from, Vector3 to, float height, float scale = 1f, float spin = 360f) =>
        Toss(Picture(set, sprite, from, scale), t0, t1, from, to, height, spin);

    /// <summary>Something already on the stage, a figure too, sent on an arc between two points and gone when it lands.</summary>
    public Entity Toss(Entity e, float t0, float t1, Vector3 from, Vector3 to, float height, float spin = 0f)
    {
        e.SetActive(false);
        Director.At(t0, () => e.SetActive(true));
        Director.At(t1, () => e.SetActive(false));
        Director.Every(now =>
        {
            if (now < t0 || now > t1) return;
            float u = (now - t0) / (t1 - t0);
            var p = Vector3.Lerp(from, to, u);
            p.Y += 4f * height * u * (1f - u);
            e.LocalPosition = p;
            e.LocalEuler = new Vector3(0f, 0f, -spin * u);
        });
        return e;
    }
}
