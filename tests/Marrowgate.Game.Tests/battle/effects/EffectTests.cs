/*
 * Checks the short-lived things a battle shows: explosions, comic words, speech bubbles, score
 * texts, fog, bonus pictures, particles and the camera shake. Most tests start a plain enemy
 * level, make an effect through its static entry point, step time by frames or seconds, and then
 * read what is alive, where it stands and which picture it shows. `Shouter` makes an effect from
 * inside a frame, because the first picture shown may depend on whether it was born in the step or
 * the late step. Several tests also pause the game to tell effects that wait from effects that run
 * on.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Art;
using Marrowgate.Game.battle;
using Marrowgate.Game.battle.bonuses;
using Marrowgate.Game.battle.effects;
using Marrowgate.Game.battle.Virel;
using Marrowgate.Game.content.cuts;
using Marrowgate.Game.enemies;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.Tests.battle.effects;

public sealed class EffectTests
{
    /// <summary>
    /// The enemy section keeps this from being a drop-only level, which could be won with no enemy
    /// in it.
    /// </summary>
    const string PLAIN = "PLANTS\nTOMATO\nENEMY_APPEARANCE\nINFANTRY 1";

    /// <summary>A target with a health and a round body, standing where it is put.</summary>
    sealed class Target : BaseEnemy
    {
        public float Health { init => _health = _healthMax = value; }

        /// <summary>
        /// The 0.1 is the body's own radius added to the blast's, and the point reported is the
        /// target's centre, not the edge that was touched.
        /// </summary>
        public override IntersectResult IsCollision(Circle circle)
        {
            var p = new Vector2(Entity.Position.X, Entity.Position.Y);
            return Vector2.Distance(p, circle.center) <= circle.radius + 0.1f ? new IntersectResult(true, p) : IntersectResult.noExist;
        }

        public override void ApplyDamage(float value, bool burn) => _health -= value;
    }

    /// <summary>Makes an effect once, from its frame step or from its late step, as shots and enemies do.</summary>
    sealed class Shouter : Behaviour
    {
        public bool late;
        public required Action make;
        bool _done;

        /// <summary>
        /// The two calls pass opposite flags, so just one of them can act: with `late` false it is
        /// the step, with `late` true the late step.
        /// </summary>
        protected override void Step() => Shout(!late);
        protected override void LateStep() => Shout(late);

        void Shout(bool now)
        {
            if (!now || _done) return;
            // Set before the call, so `make` runs once even if it throws.
            _done = true;
            make();
        }
    }

    /// <summary>
    /// Runs a single frame, so a caller sees the effect at the end of the very frame in which it
    /// was made.
    /// </summary>
    static void MakeOnce(ControlWorld w, bool late, Action make)
    {
        var caller = new Entity("shouter");
        caller.Add(new Shouter { late = late, make = make });
        w.Run.ActiveScene!.Add(caller);
        w.Frames(1);
    }

    static ControlWorld Playing() => new ControlWorld().Level(0, 5, PLAIN).Start(0, 5);

    /// <summary>
    /// Targets stand 0.1 apart from the origin, so even six reach only x = 0.5 and all lie inside a
    /// blast of radius 1.
    /// </summary>
    static void Targets(ControlWorld w, params float[] healths)
    {
        var scene = w.Run.ActiveScene!;
        for (int i = 0; i < healths.Length; i++)
        {
            var e = new Entity("target") { LocalPosition = new Vector3(0.1f * i, 0f, 0f) };
            e.Add(new Target { Health = healths[i] });
            scene.Add(e);
        }
    }

    /// <summary>
    /// Searches below all roots, wherever a word was attached, and leaves out those already dead.
    /// </summary>
    static List<ComicsText> Words(ControlWorld w) =>
        [.. w.Run.AllRoots().SelectMany(r => r.GetAllInChildren<ComicsText>()).Where(c => !c.IsDead)];

    /// <summary>
    /// Two kills pay 5 points, five or six pay 20 and earn the godlike word and achievement. In the
    /// last row all four are hit, but only the two with 5 health count as kills; the one whose 6
    /// health equals the blast's 6 does not.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5f, 5f }, 2, 5, false)]
    [InlineData(new[] { 5f, 5f, 5f, 5f, 5f }, 5, 20, true)]
    [InlineData(new[] { 5f, 5f, 5f, 5f, 5f, 5f }, 6, 20, true)]
    [InlineData(new[] { 5f, 5f, 6f, 30f }, 2, 5, false)]
    public void An_explosion_pays_for_a_crowd_of_kills(float[] healths, int kills, int points, bool godlike)
    {
        using var w = Playing();
        Targets(w, healths);
        w.Frames(1);
        Assert.Equal(kills, Boom.MakeDamage(Vector3.Zero, 1f, 6f, false, out int hits));
        Assert.Equal(healths.Length, hits);
        Assert.Equal(18000 + points, GameLogic.levelPoints);
        Assert.Equal(godlike ? 1 : 0, MGate_Progress._achievements![(int)ACHIEVEMENT.GODLIKE].levelParam);
        // The word asked for by the blast appears only once a frame has run.
        w.Frames(1);
        Assert.Equal(godlike, Words(w).Any(c => c.type == COMICS_TEXT.GODLIKE));
    }

    [Fact]
    public void An_explosion_runs_its_sheet_down_in_three_quarters_of_a_second_and_waits_out_a_pause()
    {
        using var w = Playing();
        Boom.Show(Vector3.Zero, 1f, 0f, false, Marrowgate.Game.content.battle.EffectTemplates.BOOM_FIRE, false);
        w.Frames(1);
        var boom = Assert.Single(Boom.all);
        // The lower left corner of the top left cell in a four by four sheet: v runs upward, so
        // the top row starts at 0.75.
        Assert.Equal(new Vector2(0f, 0.75f), boom._meshFilter!.Mesh!.Uv[3]);
        Assert.Equal(2.4f, boom.Entity.LocalScale.X, 4);
        GameLogic.Pause();
        // Two paused seconds are far beyond the 0.75 second life, so survival shows that the clock
        // stood still; 0.8 played seconds then end it.
        w.Seconds(2f);
        Assert.Single(Boom.all);
        GameLogic.UnPause();
        w.Seconds(0.8f);
        Assert.Empty(Boom.all);
    }

    /// <summary>
    /// KABOOM gives way to POW whichever comes first, but two KABOOMs both stay, and FREEZE does
    /// not push KABOOM out. The shown words are sorted by enum value, so the expected arrays follow
    /// that order and not the order of the calls.
    /// </summary>
    [Theory]
    [InlineData(COMICS_TEXT.KABOOM, COMICS_TEXT.POW, new[] { COMICS_TEXT.POW })]
    [InlineData(COMICS_TEXT.POW, COMICS_TEXT.KABOOM, new[] { COMICS_TEXT.POW })]
    [InlineData(COMICS_TEXT.KABOOM, COMICS_TEXT.KABOOM, new[] { COMICS_TEXT.KABOOM, COMICS_TEXT.KABOOM })]
    [InlineData(COMICS_TEXT.FREEZE, COMICS_TEXT.KABOOM, new[] { COMICS_TEXT.KABOOM, COMICS_TEXT.FREEZE })]
    public void In_one_frame_a_plain_blast_yields_to_a_stronger_word(COMICS_TEXT first, COMICS_TEXT second, COMICS_TEXT[] shown)
    {
        using var w = Playing();
        ComicsText.Appearance(Vector2.Zero, first);
        ComicsText.Appearance(Vector2.One, second);
        w.Frames(1);
        Assert.Equal(shown, Words(w).Select(c => c.type).Order().ToArray());
        w.Seconds(1.1f);
        Assert.Empty(Words(w));
    }

    // Each language has its own sound words: a battle letters them as the stories do, not in English for all.
    [Theory]
    [InlineData("en-US", COMICS_TEXT.KABOOM, "kaboom")]
    [InlineData("de-DE", COMICS_TEXT.KABOOM, "kaboom")]
    [InlineData("ja-JP", COMICS_TEXT.GODLIKE, "godlike")]
    [InlineData("ko-KR", COMICS_TEXT.CLINK, "clink")]
    public void A_battle_shouts_its_comic_words_in_the_players_language(string locale, COMICS_TEXT type, string word)
    {
        using var w = new ControlWorld(locale: locale).Level(0, 5, PLAIN).Start(0, 5);
        ComicsText.Appearance(Vector2.Zero, type);
        w.Frames(1);
        var shown = Assert.Single(Words(w)).spriteRenderer!.Sprite;
        // The word is a lookup key and the art library comes from the running world, so the locale
        // decides the picture. `Same` relies on `Get` returning one shared sprite for repeated
        // calls.
        Assert.Same(ComicLettering.Get(w.Run.Service<ArtLibrary>(), word), shown);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void A_hidden_bubble_pops_out_and_is_no_longer_the_one_showing()
    {
        using var w = Playing();
        var bubble = BubleText.Create(Vector3.Zero, 4, 2.5f)!;
        Assert.Same(bubble, BubleText.active);
        w.Seconds(1f);
        Assert.True(bubble.Entity.LocalScale.X > 0f);
        bubble.Hide();
        w.Seconds(0.2f);
        // A second Hide must not restart the pop. Counted from the first one, the bubble still
        // lives at 0.28 seconds and is dead at 0.34; a restart here would leave it only 0.14
        // seconds in.
        bubble.Hide();
        w.Seconds(0.08f);
        Assert.False(bubble.IsDead);
        w.Seconds(0.06f);
        Assert.True(bubble.IsDead);
        Assert.Null(BubleText.active);
    }

    [Fact]
    public void A_score_text_floats_on_through_a_pause_and_goes_after_three_seconds()
    {
        using var w = Playing();
        var text = PointText.Create(Vector3.Zero, "60")!;
        Assert.Equal("60", text.value);
        GameLogic.Pause();
        w.Seconds(1f);
        Assert.True(text.Entity.LocalPosition.Y > 0f);
        // With the paused second before it this makes 3.1, just past the three-second life, so
        // paused time counts in full.
        w.Seconds(2.1f);
        Assert.True(text.IsDead);
    }

    /// <summary>
    /// Values are clamped to 0 through 2: 7 shows as 2 and -3 as 0. At 0 the fog entity is switched
    /// off, so its resting place is checked only when visible.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 1, true)]
    [InlineData(2, 2, true)]
    [InlineData(7, 2, true)]
    [InlineData(-3, 0, false)]
    public void The_fog_is_as_thick_as_the_level_says_within_what_it_can_show(int fog, int shown, bool visible)
    {
        using var w = new ControlWorld().Level(0, 5, PLAIN + "\nFOG\n" + fog.ToString(System.Globalization.CultureInfo.InvariantCulture)).Start(0, 5);
        var anim = w.Logic.fog;
        Assert.Equal((shown, visible), (anim.value, anim.Entity.ActiveSelf));
        w.Seconds(6f);
        if (visible) Assert.Equal(FogAnim._position[shown], anim.child!.LocalPosition);
        Assert.Empty(w.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_word_first_shows_where_it_was_called_popping_in_from_nothing(bool late)
    {
        using var w = Playing();
        MakeOnce(w, late, () => ComicsText.Appearance(Vector2.One, COMICS_TEXT.POW));
        var word = Assert.Single(Words(w)).Entity;
        Assert.Equal(1f, word.Position.X, 3);
        // The word may already have risen a little in its first frame, hence the small range above
        // 1.
        Assert.InRange(word.Position.Y, 1f, 1.02f);
        Assert.Equal(ComicsText.DEPTH, word.Position.Z, 3);
        Assert.True(word.LocalScale.X < 0.1f * CONST.CHARACTER_SIZE_MULTIPLIER);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bonus_handed_out_at_any_moment_of_a_frame_shows_only_its_own_picture(bool late)
    {
        using var w = Playing();
        MakeOnce(w, late, () => Templates.bonusTemplate!.Spawn(w.Run.ActiveScene!.Roots[0], new Vector3(1f, 1f, -7.7f)));
        var look = Assert.Single(Bonus.all).look!;
        // Hidden is allowed in the first frame, but visible with the whole sheet is not. A scale
        // of 0.25 each way picks one cell of sixteen.
        Assert.True(!look.Visible || look.Material.TextureScale == new Vector2(0.25f, 0.25f));
        w.Frames(1);
        Assert.True(look.Visible);
        Assert.Equal(new Vector2(0.25f, 0.25f), look.Material.TextureScale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_explosion_first_shows_its_first_picture_in_front_of_the_board(bool late)
    {
        using var w = Playing();
        MakeOnce(w, late, () => Boom.Show(new Vector3(1f, 1f, 0f), 1f, 0f, false, 0, false));
        var boom = Assert.Single(Boom.all);
        // The caller passed a z of 0; `Show` must put its own depth in its place.
        Assert.Equal(Boom.DEPTH, boom.Entity.Position.Z);
        // The first picture is the sheet's top left corner, a sixteenth of it.
        var uv = boom._meshFilter!.Mesh!.Uv;
        // Corner 3 is lower left, 0 lower right and 1 upper right, so these two differences are
        // the cell's width and height.
        Assert.Equal(0.25f, uv[0].X - uv[3].X, 3);
        Assert.Equal(0.25f, uv[1].Y - uv[0].Y, 3);
    }

    [Fact]
    public void Landing_dust_settles_in_the_drop_in_and_in_a_pause_while_other_bits_hang_in_both()
    {
        // `play: false` leaves the level in its drop-in, with `isStartingLevel` still true, until
        // `StartLevel` is called below.
        using var w = new ControlWorld().Level(0, 5, PLAIN).Start(0, 5, play: false);
        Assert.True(GameLogic.isStartingLevel);
        var effects = Templates.fertelizerEffect!;
        // Slot 2 runs on its own time, while slot 1 follows play. Both are spawned side by side,
        // so the same seconds end one and leave the other untouched.
        Template landing = effects[2]!, scraps = effects[1]!;
        var landed = w.Run.Spawn(landing);
        var waiting = w.Run.Spawn(scraps);
        w.Seconds(1.2f);
        Assert.True(landed.IsDead);
        Assert.False(waiting.IsDead);

        GameLogic.StartLevel();
        // The waiting effect spent nothing of its life in the drop-in, so it needs this stretch of
        // play to end.
        w.Seconds(1.2f);
        Assert.True(waiting.IsDead);
        GameLogic.Pause();
        var dust = w.Run.Spawn(landing);
        var held = w.Run.Spawn(scraps);
        w.Seconds(2f);
        Assert.True(dust.IsDead);
        Assert.False(held.IsDead);
        Assert.True(held.Get<Marrowgate.Engine.Particles.ParticleEmitter>()!.IsPaused);
        GameLogic.UnPause();
        w.Seconds(1.2f);
        Assert.True(held.IsDead);
    }
}

/// <summary>
/// Drives `CameraDebug` in a bare menu scene, with no battle running, and counts the calls made
/// after drawing.
/// </summary>
public sealed class CameraTests
{
    [Fact]
    public void A_new_shake_replaces_the_running_one_and_the_aim_drawers_run_after_every_picture()
    {
        using var w = new ControlWorld();
        var eye = new Entity("Camera") { LocalPosition = CameraDebug.REST };
        eye.Add(new Marrowgate.Engine.Drawing.Camera());
        eye.Add(new CameraDebug());
        w.Run.LoadSceneNow(GameLogic.MENU_SCENE).Add(eye);
        int drawn = 0, frames = 0;
        CameraDebug.onPostRenderCallback += () => drawn++;
        CameraDebug.Shake(1f);
        w.Frames(15);
        CameraDebug.Shake();
        w.Frames(22);
        // The second shake is measured from its own start: 22 frames in the camera is still off
        // its rest, and by 27 it is exactly back.
        Assert.NotEqual(CameraDebug.REST, eye.LocalPosition);
        w.Frames(5);
        frames = 15 + 22 + 5;
        Assert.Equal(CameraDebug.REST, eye.LocalPosition);
        // One call a frame over all 15 + 22 + 5 = 42 frames, whether the camera was shaking or at
        // rest.
        Assert.Equal(frames, drawn);
    }
}
