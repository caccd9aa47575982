using Marrowgate.Engine;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.menus.widgets;

/// <summary>
/// The sign at a list's lower edge that more rows lie below: shown while the list can still scroll down, gone once
/// its last row is in sight, so the player always sees where the list ends.
/// </summary>
public sealed class ScrollCue : Behaviour
{
    public ScrollView? scroll;
    /// <summary>The fade and the arrow, shown and hidden together.</summary>
    public Entity? cue;

    /// <summary>How close to the end, as a share of what is hidden, counts as at the end.</summary>
    const float AT_END = 0.01f;

    protected override void LateStep()
    {
        if (scroll is null || cue is null) return;
        bool more = scroll.VerticalNormalizedPosition > AT_END;
        if (cue.ActiveSelf != more) cue.SetActive(more);
    }
}
