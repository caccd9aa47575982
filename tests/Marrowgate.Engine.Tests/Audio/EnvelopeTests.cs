using Marrowgate.Engine.Audio.Recipes;
using Marrowgate.Engine.Audio.Synthesis;

namespace Marrowgate.Engine.Tests.Audio;

public sealed class EnvelopeTests
{
    static readonly Point[] Knock = [new(0.01f, 0f), new(0.02f, 1f), new(0.1f, 0.2f), new(0.3f, 0f)];

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.015f, 0.5f)]
    [InlineData(0.02f, 1f)]
    [InlineData(0.06f, 0.6f)]
    [InlineData(0.2f, 0.1f)]
    [InlineData(0.3f, 0f)]
    [InlineData(5f, 0f)]
    public void Points_are_joined_by_straight_lines_and_hold_their_ends(float t, float level) =>
        Assert.Equal(level, Envelopes.At(Knock, t), 1e-5f);

    static readonly Adsr Pad = new(Attack: 0.1f, Decay: 0.2f, Sustain: 0.5f, Release: 0.4f);

    [Theory]
    [InlineData(1f, -0.1f, 0f)]   // before the note
    [InlineData(1f, 0.05f, 0.5f)] // half way up the attack
    [InlineData(1f, 0.1f, 1f)]    // top of the attack
    [InlineData(1f, 0.2f, 0.75f)] // half way down the decay
    [InlineData(1f, 0.8f, 0.5f)]  // sustained
    [InlineData(1f, 1.2f, 0.25f)] // half way through the release
    [InlineData(1f, 1.4f, 0f)]    // released
    [InlineData(0.05f, 0.25f, 0.25f)]  // let go mid-attack: the release falls from the level reached, not from the sustain
    public void An_adsr_rises_falls_holds_and_releases(float gate, float t, float level) =>
        Assert.Equal(level, Envelopes.At(Pad, gate, t), 1e-5f);
}
