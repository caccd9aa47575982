using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.menus.framework;

namespace Marrowgate.Dev;

/// <summary>
/// How a player finds a control on the screen: by its name ("Play", or a path such as "Pack 0/Buy") or by the words
/// it shows, in the top menu first; and where on the screen a finger presses it. The journey and its tests share it.
/// </summary>
public static class ScreenHand
{
    /// <summary>The top menu: the popup on show, else the screen.</summary>
    public static BaseMenu? Top => BaseMenu.activePopupMenu ?? BaseMenu.activeMenu;

    /// <summary>The first shown, usable control under a name or its words: in the top menu when it has one, else anywhere.</summary>
    public static Entity? Find(Runtime run, string name)
    {
        var inTop = Top is { } top ? Search(top.Entity, name) : null;
        return inTop ?? run.AllRoots().Select(r => Search(r, name)).FirstOrDefault(e => e is not null);
    }

    /// <summary>The screen pixel at the middle of a control.</summary>
    public static Vector2 Middle(Entity target)
    {
        var rect = UiRect.Of(target);
        Span<Vector2> c = stackalloc Vector2[4];
        rect.GetCanvasCorners(c);
        return (c[0] + c[2]) / 2f * (rect.Canvas?.ScaleFactor ?? 1f);
    }

    /// <summary>Whether a press at the control's middle lands on it: it is on the screen and nothing covers it.</summary>
    public static bool Pressable(Runtime run, Entity target)
    {
        var at = Middle(target);
        if (at.X < 0 || at.Y < 0 || at.X > run.Host.Screen.Width || at.Y > run.Host.Screen.Height) return false;
        for (var e = run.Service<EventSystem>().Pick(at); e is not null; e = e.Parent)
            if (ReferenceEquals(e, target)) return true;
        return false;
    }

    static Entity? Search(Entity root, string name)
    {
        string[] path = name.Split('/');
        foreach (var e in All(root))
        {
            if (!e.ActiveInHierarchy) continue;
            if (Matches(e, path) && e.Get<Selectable>() is { Interactable: true }) return e;
            if (path.Length == 1 && e.Get<Label>() is { } label && label.Text == name && Clickable(e) is { } owner) return owner;
        }
        return null;
    }

    static bool Matches(Entity e, string[] path)
    {
        var at = e;
        for (int i = path.Length - 1; i >= 0; i--)
        {
            if (at is null || at.Name != path[i]) return false;
            at = at.Parent;
        }
        return true;
    }

    static Entity? Clickable(Entity e)
    {
        for (var at = e; at is not null; at = at.Parent)
            if (at.Get<Selectable>() is { Interactable: true }) return at;
        return null;
    }

    static IEnumerable<Entity> All(Entity root)
    {
        yield return root;
        foreach (var child in root.Children)
            foreach (var e in All(child)) yield return e;
    }
}
