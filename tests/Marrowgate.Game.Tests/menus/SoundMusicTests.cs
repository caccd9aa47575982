/*
 * Checks that the sound switch kept in the save drives the mixer's master volume, at the start of
 * a runtime and when toggled.
 */
using Marrowgate.Engine;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Game.menus;
using Marrowgate.Game.services;

namespace Marrowgate.Game.Tests.menus;

public sealed class SoundMusicTests
{
    /// <summary>
    /// With nothing stored the sound is on; of the stored values tried only 1 means on, so 2 is as
    /// silent as 0.
    /// </summary>
    [Theory]
    [InlineData(null, true, 1f)]
    [InlineData(0, false, 0f)]
    [InlineData(2, false, 0f)]
    [InlineData(1, true, 1f)]
    public void The_stored_switch_sets_the_volume_from_first_use(int? stored, bool on, float volume)
    {
        var host = new HeadlessHost();
        // This runtime only writes the save; the second one starts on the same host and so reads
        // it back.
        using (var first = new Runtime(host.Host, new SceneList()))
        {
            if (stored is { } v) Stored.SetInt(SoundMusic.KEY_SOUND, v);
            Stored.Save();
        }
        using var run = new Runtime(host.Host, new SceneList());
        Assert.Equal(on, SoundMusic.isOnSound);
        Assert.Equal(volume, run.Service<Mixer>().MasterVolume);
        Assert.True(SoundMusic.isOnVibro);
    }

    [Fact]
    public void Toggling_twice_restores_the_volume_and_stores_one()
    {
        var host = new HeadlessHost();
        using var run = new Runtime(host.Host, new SceneList());
        var heard = new List<bool>();
        SoundMusic.onChangeSound += heard.Add;
        SoundMusic.ToggleSound();
        Assert.Equal(0f, run.Service<Mixer>().MasterVolume);
        SoundMusic.ToggleSound();
        Assert.Equal(1f, run.Service<Mixer>().MasterVolume);
        Assert.Equal(1, Stored.GetInt(SoundMusic.KEY_SOUND));
        // Listeners get the new state, not the old: off after the first toggle, on after the
        // second.
        Assert.Equal([false, true], heard);
    }
}
