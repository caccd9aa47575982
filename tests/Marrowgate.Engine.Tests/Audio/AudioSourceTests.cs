/*
 * Runs audio sources and music in a headless host and reads the outcome from the mixer's voices,
 * not from rendered sound. World builds a scene with a listener at the origin; the tests then
 * move, pause, disable or destroy things and step frames with host.Run. Distance and panning,
 * playing time, the end of voices and music across scene loads are covered in turn.
 */
using System.Numerics;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Hosting.Headless;

namespace Marrowgate.Engine.Tests.Audio;

public sealed class AudioSourceTests
{
    /// <summary>
    /// Half a second of silent mono samples is enough, since the tests look only at volume, pan and
    /// time.
    /// </summary>
    static readonly SoundClip HalfSecond = new("half", new float[SoundClip.SAMPLE_RATE / 2], 1);

    static (HeadlessHost Host, Runtime Run, Scene Scene, Mixer Mixer) World()
    {
        var host = new HeadlessHost();
        var run = new Runtime(host.Host, new SceneList().Add("Field", _ => { }).Add("Shop", _ => { }));
        // The scene is registered as "Field" and loaded as "field", so the lookup has to ignore
        // case.
        var scene = run.LoadSceneNow("field");
        scene.Add("camera").Add<AudioListener>();
        return (host, run, scene, run.Service<Mixer>());
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(10f, 1f)]
    [InlineData(15f, 0.75f)]
    [InlineData(20f, 0.5f)]
    [InlineData(30f, 0f)]
    [InlineData(45f, 0f)]
    public void Loudness_falls_linearly_from_the_minimum_to_the_maximum_distance(float distance, float gain) =>
        Assert.Equal(gain, AudioSource.RollOff(distance, 10f, 30f), 1e-6f);

    [Fact]
    public void A_spatial_source_is_heard_by_its_distance_from_the_listener_in_the_plane()
    {
        var (host, run, scene, mixer) = World();
        var thing = scene.Add("zombie");
        // Depth only orders the drawing: a source far behind in z but level with the ear is not quieter.
        thing.Position = new Vector3(20f, 0f, 50f);
        var source = thing.Add(new AudioSource { Clip = HalfSecond, Volume = 0.8f, Loop = true });
        var ui = scene.Add("button").Add(new AudioSource { Clip = HalfSecond, Spatial = false });
        ui.Entity.Position = new Vector3(100f, 0f, 0f);
        source.Play();
        ui.Play();
        // At distance 20 the roll-off is (30 - 20) / (30 - 10) = 0.5, and 0.8 * 0.5 = 0.4.
        // Counting the depth of 50 would put the source past 30 and silence it.
        Assert.Equal(0.4f, mixer.VolumeOf(source.Voice), 1e-5f);
        Assert.True(mixer.PanOf(source.Voice) > 0f);
        // A source that is not spatial keeps full volume and a centred pan, though it stands 100
        // units to the right.
        Assert.Equal((1f, 0f), (mixer.VolumeOf(ui.Voice), mixer.PanOf(ui.Voice)));

        // The point (-6, 8) is 10 units away, right at the minimum distance, so the full 0.8 is
        // back, now panned left. The frame run next carries the move to the mixer.
        thing.Position = new Vector3(-6f, 8f, 0f);
        host.Run(run, 1);
        Assert.Equal(0.8f, mixer.VolumeOf(source.Voice), 1e-5f);
        Assert.True(mixer.PanOf(source.Voice) < 0f);
        thing.Position = new Vector3(0f, 40f, 0f);
        host.Run(run, 1);
        Assert.Equal(0f, mixer.VolumeOf(source.Voice));
        Assert.True(source.IsPlaying, "out of earshot is silent, not stopped");
    }

    [Fact]
    public void A_source_plays_on_enable_keeps_time_pauses_and_ends_with_its_clip()
    {
        var (host, run, scene, _) = World();
        var source = scene.Add("vine").Add(new AudioSource { Clip = HalfSecond, PlayOnEnable = true });
        Assert.True(source.IsPlaying);
        host.Run(run, 12, 1.0 / 60);
        // Twelve frames of 1/60 second make 0.2 seconds.
        Assert.Equal(0.2, source.Time, 1e-6);
        source.Pause();
        host.Run(run, 30);
        // A paused source still counts as playing, with its time held.
        Assert.Equal((true, 0.2), (source.IsPlaying, Math.Round(source.Time, 6)));
        source.UnPause();
        // From 0.2, seventeen frames reach about 0.483 of the clip's 0.5 seconds; two more pass
        // its end.
        host.Run(run, 17);
        Assert.True(source.IsPlaying);
        host.Run(run, 2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Destroying_or_disabling_a_source_stops_its_voice_and_its_one_shots()
    {
        var (host, run, scene, mixer) = World();
        var source = scene.Add("pea").Add(new AudioSource { Clip = HalfSecond, Loop = true });
        source.Play();
        source.PlayOneShot(HalfSecond, 0.5f);
        // The looped voice and the one-shot are separate voices, and disabling the source must end
        // both.
        Assert.Equal(2, mixer.PlayingCount);
        source.Enabled = false;
        Assert.Equal(0, mixer.PlayingCount);
        source.Enabled = true;
        source.Play();
        run.Destroy(source.Entity);
        host.Run(run, 1);
        Assert.Equal(0, mixer.PlayingCount);
    }

    [Fact]
    public void Music_carries_on_across_a_scene_load_only_when_asked_to()
    {
        var (host, run, _, _) = World();
        var music = run.Service<Music>();
        // The tune lasts one second and loops, so 90 frames, or 1.5 seconds, leave it at 0.5.
        var tune = new SoundClip("tune", new float[SoundClip.SAMPLE_RATE], 1, loops: true);
        music.Play(tune, keepAcrossLoads: true);
        run.LoadScene("shop");
        host.Run(run, 90);
        Assert.True(music.IsPlaying);
        Assert.Equal(0.5, music.Time, 0.02);

        // Playing the same clip again leaves it running and only withdraws its leave to outlive
        // the next load.
        music.Play(tune, keepAcrossLoads: false);
        Assert.True(music.IsPlaying, "the same tune carries on rather than starting over");
        run.LoadScene("field");
        // Ten frames, about 0.17 seconds, fall within the fade; after 40, about 0.67 seconds, it
        // must be over.
        host.Run(run, 10);
        Assert.True(music.IsPlaying, "it fades out rather than cutting");
        host.Run(run, 30);
        Assert.False(music.IsPlaying);
    }
}
