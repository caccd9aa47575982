using System.Numerics;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.progress.offers;

namespace Marrowgate.Game.menus.map;

// The walk to a newly opened level: the avatar along its curve, a beaten boss moving on, a lock's balloon flying off.
public partial class LevelSelectMenu
{
    protected override void Step()
    {
        base.Step();
        // The shop brings its own coins and medals in the same strip; the map's would show through its shade twice.
        if (topBars) topBars!.SetActive(!(shopMenu && shopMenu!.Entity.ActiveSelf));
        if (lockInput) lockInput!.SetActive(_time > 0f);
        if (--_scroll >= 0) Scroll(HeldScroll(ScrollAnchor()));
        if (_time <= 0f) return;
        _time -= Runtime.Time.Delta / WALK_SECONDS;
        int n = GameLogic._levelLocationNumber;
        if (_time <= 0.25f) currButton?.SetStarCount(0);
        if (_bossMove is { } boss && boss) MoveBoss(boss, 1f - _time, n);
        if (_openBaloon is { } balloon && balloon) FlyBalloon(balloon);
        bool ended = _time <= 0f || (_time < 0.725f && currButton is null);
        if (ended) EndWalk(n);
        if (currButton is null || prevButton is null) return;
        bool countUp = n % 30 != 0 || _bossMove is not null;
        int earned = Stars(n - 1);
        prevButton.SetStarCount(countUp ? Math.Min(earned, (int)((1f - _time) * 5f)) : earned);
        // The walk ends with the avatar on its new level as it would stand there after any layout.
        if (ended) PlaceOn(myAvatar, currButton);
        else MoveAvatar();
    }

    /// <summary>Smooth step: eases in and out.</summary>
    static float G(float x) => x * x * (3f - 2f * x);

    void MoveBoss(UiRect boss, float c, int n)
    {
        if (_bossMoveTo < 0)
        {
            // Gone for good: he swells a little and is gone.
            float s = MathF.Max(1f + 10f * c - 50f * c * c, 0f);
            boss.Entity.LocalScale = new Vector3(s, s, 1f);
            return;
        }
        float p = c * 4f + (n - 1);
        var from = Button((int)MathF.Floor(p));
        var to = Button((int)MathF.Floor(p + 1f));
        if (from is null || to is null) return;
        float v = G(G(1f - (p - MathF.Floor(p))));
        PlaceAt(boss, CalculateBezier(to.position, from.position, to.inTangent, from.outTangent, v));
    }

    void FlyBalloon(UiRect balloon)
    {
        float c = G(G(G(MathF.Max(_time, 0f))));
        balloon.AnchoredPosition = new Vector2(0f, 1300f * (1f - c));
        if (_openLocationDark is { } dark && dark)
        {
            dark.Entity.SetActive(c > 0f);
            SlideDark(dark, c - 1f);
        }
    }

    void EndWalk(int n)
    {
        _time = 0f;
        needMove = false;
        if (currButton is not null)
        {
            Discount.StartNext();
            Discount.RemoveUnavailable();
            if (Discount.isNew)
            {
                Discount.isNew = false;
                OpenHotDeal(Discount.list.Count - 1, () => PlayLevel(n));
            }
            else PlayLevel(n);
        }
        if (_bossMove is { } boss && boss)
        {
            if (_bossMoveTo < 0) boss.Entity.SetActive(false);
            else PlaceOn(boss, Button(_bossMoveTo));
        }
        if (lockInput) lockInput!.SetActive(false);
    }

    void MoveAvatar()
    {
        if (myAvatar is null || !myAvatar || currButton is null || prevButton is null) return;
        float v = G(_time);
        var b = CalculateBezier(currButton.position, prevButton.position, currButton.inTangent, prevButton.outTangent, v);
        // The curve runs a little to the west of the road's line; the end powers pin both ends to the buttons.
        var beside = b - new Vector3(75f, 0f, 0f);
        float a8 = MathF.Pow(1f - v, 8f), b8 = MathF.Pow(v, 8f);
        PlaceAt(myAvatar, (1f - a8 - b8) * beside + a8 * currButton.position + b8 * prevButton.position);
    }

    public static Vector3 CalculateBezier(Vector3 outPoint, Vector3 inPoint, Vector3 outTangent, Vector3 inTangent, float value)
    {
        float v = value, u = 1f - v;
        return u * u * u * outPoint + 3f * (u * u * v * outTangent + u * v * v * inTangent) + v * v * v * inPoint;
    }

    static void PlaceAt(UiRect element, Vector3 at)
    {
        element.AnchorMin = element.AnchorMax = Vector2.Zero;
        element.AnchoredPosition = new Vector2(at.X, at.Y);
    }
}
