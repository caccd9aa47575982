using Marrowgate.Engine;
using Marrowgate.Engine.Input;

namespace Marrowgate.Game.services.testscripts;

/// <summary>Swaps two objects at every touch that begins, to see at a glance that the frames keep coming.</summary>
public sealed class TestFPS : Behaviour
{
    public Entity? first, second;

    protected override void OnCreate()
    {
        first?.SetActive(true);
        second?.SetActive(false);
    }

    protected override void Step()
    {
        var input = Runtime.Input;
        int began = input.MouseButtonDown(0) ? 1 : 0;
        foreach (var touch in input.Touches)
            if (touch.Phase == TouchPhase.Began) began++;
        for (int i = 0; i < began; i++) Swap();
    }

    void Swap()
    {
        if (first is null || second is null) return;
        bool firstShown = first.ActiveSelf;
        first.SetActive(!firstShown);
        second.SetActive(firstShown);
    }
}
