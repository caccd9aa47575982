using SDL;
using static SDL.SDL3;

namespace Marrowgate.Desktop;

// A game that cannot save says so to the player, once a run: on a read-only or full data folder it still plays, but
// a win that is not kept must not come as a surprise. The log keeps every reason.
sealed unsafe partial class GameWindow
{
    string _dataDir = "";
    // Set on whichever thread flushed; told on the frame loop's, where a dialog may open.
    volatile string? _saveTrouble;
    bool _toldSaveTrouble;

    void TellSaveTrouble()
    {
        if (_saveTrouble is not { } reason) return;
        _saveTrouble = null;
        if (_toldSaveTrouble) return;
        _toldSaveTrouble = true;
        var text = $"Marrowgate cannot save your progress in {_dataDir}: {reason}\nYou can play on, but what you win is not kept until saving works again.";
        Console.Error.WriteLine("Marrowgate: " + text.Replace("\n", " ", StringComparison.Ordinal));
        if (Environment.GetEnvironmentVariable("MARROWGATE_NO_DIALOGS") is { Length: > 0 }) return;
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, Game.MarrowgateGame.TITLE, text, _screen.Window);
    }
}
