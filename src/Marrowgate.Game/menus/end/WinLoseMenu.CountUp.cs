using System.Globalization;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.battle;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.menus.end;

// The count-up: points climb through the star thresholds, coins follow, each star fills and sparkles as it is won.
public partial class WinLoseMenu
{
    /// <summary>Seconds of the count-up per star earned.</summary>
    const float SECONDS_PER_STAR = 0.6f;
    const float STAMP_TIME = 0.33f;
    /// <summary>The star value of a result at the third threshold or above: the points past it count in the last quarter.</summary>
    const float TOP_STARS = 3.25f;

    protected override void Step()
    {
        base.Step();
        switch (_phase)
        {
            case WIN_LOSE_PHASE.COINS_START: CountUp(); break;
            case WIN_LOSE_PHASE.STAMP_START: Stamp(); break;
        }
    }

    void CountUp()
    {
        float dt = Runtime.Time.Delta;
        _time += _time > 1f ? dt : dt / (_starCount * SECONDS_PER_STAR);
        float shown = ShownPoints(_starCount * Math.Min(_time, 1f));
        if (pointsCount) pointsCount!.Text = ((int)shown).ToString(CultureInfo.InvariantCulture);
        CountCoins();
        FillStars(shown, effects: true);
        if (_time < (_doubleCoins ? 3f : 1f)) return;
        _time = 0f;
        if (_newHighScore)
        {
            _phase = WIN_LOSE_PHASE.STAMP_START;
            if (newHighScore) newHighScore!.Color = new Color(0f, 0f, 0f, 0f);
            if (stampAnim)
            {
                stampAnim!.Entity.SetActive(true);
                stampAnim.Rewind();
                stampAnim.Play();
            }
        }
        else _phase = WIN_LOSE_PHASE.END;
        ShowExact();
        FillStars(_points, effects: false);
        Review_MGate.Leave(GameLogic._levelLocationNumber);
    }

    /// <summary>The points shown at a point of the star scale: straight up to the first star, then star by star.</summary>
    internal float ShownPoints(float a)
    {
        var (s0, s1, s2) = Thresholds();
        if (a < 1f) return a * s0;
        if (a < 3f)
        {
            int k = (int)a;
            float from = k == 1 ? s0 : s1, to = k == 1 ? s1 : s2;
            return from + (a % 1f) * (to - from);
        }
        return s2 + (a - 3f) * (_points - s2) * 4f;
    }

    void CountCoins()
    {
        if (!coinsCount) return;
        if (!_doubleCoins)
        {
            coinsCount!.Text = ((int)(_time * _coins)).ToString(CultureInfo.InvariantCulture);
            return;
        }
        // The coins stop at half while the bonus badge lands, then run on to the doubled amount.
        if (_time < 1f) coinsCount!.Text = ((int)(_time * _coins * 0.5f)).ToString(CultureInfo.InvariantCulture);
        else if (!_doubleShown)
        {
            // The count stops on the half itself, not on the last step short of it, while the badge lands.
            _doubleShown = true;
            coinsCount!.Text = ((int)(_coins * 0.5f)).ToString(CultureInfo.InvariantCulture);
            if (doubleCoinsAnim)
            {
                doubleCoinsAnim!.Entity.SetActive(true);
                doubleCoinsAnim.Play();
            }
        }
        else if (_time > 2f) coinsCount!.Text = ((int)((_time - 1f) * 0.5f * _coins)).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Each star's fill for the points shown. A star nearly won stops short of full, and one barely begun shows a
    /// sliver, so the player reads at a glance how close it was.
    /// </summary>
    internal void FillStars(float shown, bool effects)
    {
        var (s0, s1, s2) = Thresholds();
        int[] at = [0, s0, s1, s2];
        for (int i = 0; i < 3 && i < stars.Length; i++)
        {
            if (stars[i] is not { } star || !star) continue;
            float before = star.FillAmount;
            star.FillAmount = i == 0 ? shown / s0 : (shown - at[i]) / (at[i + 1] - at[i]);
            if (_starCount > i)
            {
                float f = _starCount - i;
                if (f > 1f - CONST.STAR_TRESHOLD && f < 1f) star.FillAmount *= (1f - CONST.STAR_TRESHOLD) / f;
                else if (f > 0f && f < CONST.STAR_TRESHOLD) star.FillAmount *= CONST.STAR_TRESHOLD / f;
            }
            if (effects && before < 1f && star.FillAmount >= 1f && i < starFXs.Length && starFXs[i] is { } fx && fx) fx.Play();
        }
    }

    void Stamp()
    {
        _time += Runtime.Time.Delta;
        if (_time < STAMP_TIME) return;
        _time = 0f;
        _phase = WIN_LOSE_PHASE.END;
        if (newHighScore) newHighScore!.Color = Color.White;
    }

    void ShowExact()
    {
        if (pointsCount) pointsCount!.Text = _points.ToString(CultureInfo.InvariantCulture);
        if (coinsCount) coinsCount!.Text = _coins.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnEnable()
    {
        if (_newHighScore && _phase == WIN_LOSE_PHASE.STAMP_START && newHighScore) newHighScore!.Color = Color.White;
        if (_phase == WIN_LOSE_PHASE.END)
        {
            // Whole stars only: one earned shows full, one begun shows empty.
            var (s0, s1, s2) = Thresholds();
            int[] at = [0, s0, s1, s2];
            for (int i = 0; i < 3 && i < stars.Length; i++)
                if (stars[i] is { } star && star) star.FillAmount = i == 0 ? _points / s0 : (_points - at[i]) / (at[i + 1] - at[i]);
            if (doubleCoinsAnim) doubleCoinsAnim!.Entity.SetActive(_doubleCoins);
        }
        if (hint) hint!.SetActive(ShopHintDue);
        if (_points <= 0 && doubleCoinsAnim) doubleCoinsAnim!.Entity.SetActive(false);
    }

    /// <summary>After the fifth mission is won, while the Sunflower has had no upgrade, the shop is pointed out.</summary>
    static bool ShopHintDue => GameLogic._levelLocationNumber == 4 && Upgrade.GetValue(UPGRADE_ENTITY.SUNFLOWER) <= 0 && GameLogic.isEnd && !GameLogic.isLose;

    protected override void OnDisable()
    {
        ShowExact();
        if (newHighScore) newHighScore!.Color = Color.White;
        if (stampAnim) stampAnim!.Entity.SetActive(false);
        _phase = WIN_LOSE_PHASE.END;
        foreach (var fx in starFXs)
        {
            if (!fx) continue;
            fx!.Stop();
            fx.Clear();
        }
        if (_points > 0) Review_MGate.Leave(GameLogic._levelLocationNumber);
        if (doubleCoinsAnim) doubleCoinsAnim!.Entity.SetActive(false);
    }

    /// <summary>Ends a running count-up at once, as hiding and showing the screen does.</summary>
    internal void HideAndShow()
    {
        OnDisable();
        OnEnable();
    }
}
