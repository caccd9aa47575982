using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Dev;

/// <summary>
/// The two pictures the bench draws: the floor (one full-screen backdrop and 600 still sprites) and 600 rig parts,
/// 200 figures of three parts each hung parent to child, every part moving every frame.
/// </summary>
static class BenchScenes
{
    public const int SPRITES = 600, CHAIN = 3;
    const string BACKDROP = "bench/backdrop", PART = "bench/leaf";
    static readonly string[] Art = [BACKDROP, PART];

    public static SceneList List() => new SceneList()
        .Add("floor", scene => Build(scene, moving: false), () => Art)
        .Add("rigs", scene => Build(scene, moving: true), () => Art);

    static void Build(Scene scene, bool moving)
    {
        var art = scene.Runtime.Service<ArtLibrary>();
        var eye = scene.Add("camera");
        eye.LocalPosition = new Vector3(0, 0, -10);
        // 100 pixels to the unit on a 720-pixel screen: the backdrop's 12.8 x 7.2 units fill it.
        eye.Add(new Camera { OrthographicSize = 3.6f, Background = Color.Hex("#8fd3f4") });
        var back = scene.Add("backdrop");
        back.LocalPosition = new Vector3(0, 0, 5);
        back.Add(new SpriteRenderer { Sprite = art.Get(BACKDROP) });

        var leaf = art.Get(PART);
        var chance = new Random(7);
        for (int figure = 0; figure < SPRITES / CHAIN; figure++)
        {
            var at = new Vector3((float)(chance.NextDouble() * 12 - 6), (float)(chance.NextDouble() * 6.4 - 3.6), (float)chance.NextDouble());
            Entity parent = scene.Add("figure");
            parent.LocalPosition = at;
            for (int level = 0; level < CHAIN; level++)
            {
                var part = level == 0 ? parent : parent.Child("part");
                if (level > 0) part.LocalPosition = new Vector3(0.25f, 0.2f, -0.01f);
                part.LocalScale = new Vector3(1f - level * 0.2f);
                part.Add(new SpriteRenderer { Sprite = leaf });
                if (moving) part.Add(new Sway { Phase = figure * 0.37f + level, Root = level == 0 });
                parent = part;
            }
        }
    }

    /// <summary>Moves a part every frame as a walk cycle would: the root bobs and drifts, each part turns.</summary>
    sealed class Sway : Behaviour
    {
        public float Phase;
        public bool Root;
        Vector3 _home;

        protected override void OnStart() => _home = Entity.LocalPosition;

        protected override void Step()
        {
            float t = (float)Runtime.Time.Now * 3f + Phase;
            Entity.LocalAngle = MathF.Sin(t) * 25f;
            if (Root) Entity.LocalPosition = _home + new Vector3(MathF.Sin(t * 0.5f) * 0.3f, MathF.Abs(MathF.Sin(t)) * 0.15f, 0);
        }
    }
}
