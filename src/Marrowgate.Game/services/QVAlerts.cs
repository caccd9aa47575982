using Marrowgate.Engine;

namespace Marrowgate.Game.services;

/// <summary>
/// The bridge to a native alert dialog: it parks the callback of one request at a time and turns the text of the
/// clicked button into its index. This build opens no dialog; a request waits until the platform reports a click
/// or a cancel through <see cref="ButtonClicked"/> and <see cref="Cancelled"/>.
/// </summary>
public sealed class QVAlerts
{
    sealed class Pending
    {
        public Action<string?>? ClickCallback;
        public Action<int>? ClickedButtonAtIndexCallback;
        public Action<string>? InputCallback;
    }

    static readonly RunLocal<Pending> _pending = new(() => new Pending());

    /// <summary>Whether a button or a text-input request waits for its answer.</summary>
    public static bool IsPending => _pending.Value is { ClickedButtonAtIndexCallback: not null } or { InputCallback: not null };

    /// <summary>Asks for one of the buttons; the callback gets the index of the one clicked, 0 on a cancel.</summary>
    public static SHOW_ERROR Show(string title, string text, string[] buttons, Action<int>? callback)
    {
        if (callback is null) return SHOW_ERROR.NO_CALLBACK;
        if (IsPending) return SHOW_ERROR.PREVIOUS_PROCESSING;
        var p = _pending.Value;
        p.ClickedButtonAtIndexCallback = callback;
        p.ClickCallback = clicked =>
        {
            // A cancel, or a text no button carries, counts as the first button.
            int index = Math.Max(0, Array.FindIndex(buttons, b => string.Equals(b, clicked, StringComparison.Ordinal)));
            ClickedButtonAtIndex(index, "");
        };
        return SHOW_ERROR.NOT_IPHONE;
    }

    /// <summary>Asks for a line of text; the callback gets what was typed.</summary>
    public static SHOW_ERROR ShowPrompt(string title, string text, string button, Action<string>? callback)
    {
        if (callback is null) return SHOW_ERROR.NO_CALLBACK;
        if (IsPending) return SHOW_ERROR.PREVIOUS_PROCESSING;
        _pending.Value.InputCallback = callback;
        return SHOW_ERROR.NOT_IPHONE;
    }

    /// <summary>Answers whatever waits: a button request with the index, then a text-input request with the text.</summary>
    public static void ClickedButtonAtIndex(int buttonIndex, string input)
    {
        var p = _pending.Value;
        if (p.ClickedButtonAtIndexCallback is { } clicked)
        {
            p.ClickedButtonAtIndexCallback = null;
            clicked(buttonIndex);
        }
        if (p.InputCallback is { } typed)
        {
            p.InputCallback = null;
            typed(input);
        }
    }

    /// <summary>The dialog reports the text of the button that was clicked.</summary>
    public static void ButtonClicked(string text) => Answer(text);

    /// <summary>The dialog reports that it was closed without a choice.</summary>
    public static void Cancelled() => Answer(null);

    static void Answer(string? text)
    {
        var p = _pending.Value;
        if (p.ClickCallback is not { } turn) return;
        p.ClickCallback = null;
        turn(text);
    }

    /// <summary>The dialog's own click notice, which this bridge leaves to the two events above.</summary>
    public void clickedButtonAtIndex(string json) { }
}
