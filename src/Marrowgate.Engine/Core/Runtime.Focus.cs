namespace Marrowgate.Engine;

// The window losing focus is the application's pause: the host says so here, and whoever pauses listens.
public sealed partial class Runtime
{
    /// <summary>False while the game's window is in the background.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>Raised on the frame loop with the new state whenever focus changes.</summary>
    public event Action<bool>? FocusChanged;

    public void SetFocus(bool focus)
    {
        if (HasFocus == focus) return;
        HasFocus = focus;
        FocusChanged?.Invoke(focus);
    }
}
