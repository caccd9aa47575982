namespace Marrowgate.Engine;

// A full-screen card over the game, such as an advert, holds the run: only what lies under the card goes on.
public sealed partial class Runtime
{
    Entity? _holder;
    bool _letGo;

    /// <summary>The object that holds the run, or none.</summary>
    public Entity? Holder => _holder is { IsDead: false } h ? h : null;

    /// <summary>
    /// From the next step on, only behaviours under this object step, and only their clips, routines and delayed
    /// calls run; scene loads wait. Drawing and input go on, so the card is seen and used over a still game.
    /// </summary>
    public void Hold(Entity holder)
    {
        _holder = holder;
        _letGo = false;
    }

    /// <summary>
    /// Lets the game go on from the next frame, if this object is the one holding it: the press that closed the
    /// card is the card's alone, and the game under it never sees it.
    /// </summary>
    public void Release(Entity holder)
    {
        if (ReferenceEquals(_holder, holder)) _letGo = true;
    }

    void LetGo()
    {
        if (!_letGo) return;
        _letGo = false;
        _holder = null;
    }

    /// <summary>Whether an object stands still because something else holds the run.</summary>
    public bool StandsStill(Entity? e)
    {
        if (Holder is not { } holder) return false;
        for (var at = e; at is not null; at = at.Parent)
            if (ReferenceEquals(at, holder)) return false;
        return true;
    }
}
