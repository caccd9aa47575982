using Marrowgate.Engine;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.menus.widgets;

/// <summary>Tab pages: one page shown at a time, and its own tab button the one that cannot be pressed.</summary>
public sealed class TabsQV : Behaviour
{
    public int defaultIndex;
    /// <summary>The tab buttons, by tab index; each calls <see cref="Select"/> with its index.</summary>
    public List<Button> butttonList = [];
    /// <summary>The page objects, by tab index.</summary>
    public List<Entity> list = [];
    public bool resetWhenEnabled = true;

    protected override void OnCreate() => Select(0);

    protected override void OnEnable()
    {
        if (resetWhenEnabled) Select(defaultIndex);
    }

    public void Select(int index)
    {
        for (int i = 0; i < list.Count; i++) list[i].SetActive(i == index);
        for (int i = 0; i < butttonList.Count; i++) butttonList[i].Interactable = i != index;
    }
}
