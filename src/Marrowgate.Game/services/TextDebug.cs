using System.Text;
using Marrowgate.Engine;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.services;

/// <summary>The on-screen log: the last 16 diagnostic lines over the game, each echoed to the debug log.</summary>
public sealed class TextDebug : Behaviour
{
    const int MAX_LINES = 16;

    sealed class Kept
    {
        public TextDebug? Instance;
    }

    static readonly RunLocal<Kept> _kept = new(() => new Kept());

    /// <summary>The log made last; kept even when its object is gone.</summary>
    public static TextDebug? Instance => _kept.Value.Instance;

    internal readonly List<string> _listText = [];
    /// <summary>Where the lines are shown; may be bound after lines arrive.</summary>
    public Label? _text;

    protected override void OnCreate() => _kept.Value.Instance = this;

    /// <summary>Adds a line to the log that exists, or only to the debug log when there is none.</summary>
    public static void AddDebug(string text)
    {
        GameLog.Debug("TextDebug: " + text);
        if (Instance is not { } log) return;
        if (log._listText.Count > MAX_LINES - 1) log._listText.RemoveAt(0);
        log._listText.Add(text);
        var shown = new StringBuilder();
        foreach (var line in log._listText) shown.Append(" \n ").Append(line);
        if (log._text) log._text!.Text = shown.ToString();
    }

    /// <summary>The shown lines, oldest first.</summary>
    public IReadOnlyList<string> Lines => _listText;
}
