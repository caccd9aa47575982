using System.Globalization;
using System.Numerics;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.enemies;
using Marrowgate.Game.menus.logo;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.menus.map;

// Laying the map out from the progress store: which levels are open, where the avatar and the bosses stand, the locks.
public partial class LevelSelectMenu
{
    /// <summary>The boss table of the map, in the order of its boss avatars.</summary>
    public static readonly BOSS_TYPE[] MAP_BOSSES = [BOSS_TYPE.DEFAULT, BOSS_TYPE.DRACULA, BOSS_TYPE.ZOMBOPOLEON, BOSS_TYPE.DYSON, BOSS_TYPE.KING];

    public void Setup(bool needScroll)
    {
        _openBaloon = null;
        OpenLevels();
        int n = GameLogic._levelLocationNumber;
        currButton = Button(n);
        prevButton = Button(n - 1);
        int a = n - 1;
        if (flags) flags!.ShowFlag(n - 1);

        int location = n / 30;
        if (!Upgrade.WasLocationUnlocked(location) && MGate_Progress.GetStarCount() >= CONST.LOCATION_START_PRICE[location])
        {
            // The current level's own location opens, whatever else the store says is open: opening "the next"
            // one could leave this one closed, and the map would try again for ever.
            Upgrade.UnlockLocation(location);
            ApplicationStatistics.OpenLocation("Stars", location);
            needMove = true;
            OpenLocation(location, false, true);
            return;
        }
        Upgrade.CheckUnlock();

        if (!Upgrade.WasLocationUnlocked(location))
        {
            currButton?.SetStarCount(-1);
            PlaceOn(myAvatar, prevButton);
            if (needMove)
            {
                _time = 1f;
                currButton = null;
                a = n - 2;
            }
        }
        else if (needMove && prevButton is not null)
        {
            _time = 1f;
            currButton?.SetStarCount(-1);
            prevButton.SetStarCount(0);
            PlaceOn(myAvatar, prevButton);
            a = n - 2;
        }
        else PlaceOn(myAvatar, currButton);

        PlaceBosses(a + 1);
        SetupLocks();
        needMove = _time > 0f;
        if (needScroll) Scroll(SetupScroll(ScrollAnchor()));
        if (currButton is not null && ReferenceEquals(currButton, Button(0)) && CameraHorFOV.needAnim && hole)
        {
            hole!.Entity.SetActive(true);
            SetCutoff(0f);
            StartRoutine(Hole(1f));
        }
    }

    /// <summary>Opens every level whose predecessor has points; the last open one becomes the current level.</summary>
    void OpenLevels()
    {
        for (int i = 0; i < buttons.Length; i++)
        {
            bool open = i == 0 || Points(i) >= 1 || Points(i - 1) >= 1;
            var button = Button(i);
            if (!open) { button?.SetStarCount(-1); continue; }
            GameLogic.SetLevelLocationNumber(i % 30, i / 30);
            button?.SetStarCount(Points(i) <= 0 ? 0 : Stars(i));
        }
    }

    /// <summary>The level the map opens on: the last one whose predecessor is won.</summary>
    public static int HighestOpen()
    {
        int highest = 0;
        for (int i = 1; i < LEVEL_COUNT; i++)
            if (Points(i) >= 1 || Points(i - 1) >= 1) highest = i;
        return highest;
    }

    internal static int Points(int index) => MGate_Progress.GetLevelPoints(index / 30, index % 30);

    internal static int Stars(int index) => index < 0 ? 0 : MGate_Progress.GetLevelStars(index / 30, index % 30);

    static bool Fights(BOSS_TYPE boss, int index) =>
        CONST.MUST_BOSS_DIE(boss, index / 30, index % 30) || CONST.MUST_BOSS_RETIRE(boss, index / 30, index % 30);

    void PlaceBosses(int m)
    {
        _bossMove = null;
        _bossMoveTo = -1;
        for (int j = 0; j < MAP_BOSSES.Length && j < bossAvatars.Length; j++)
        {
            if (bossAvatars[j] is not { } avatar || !avatar) continue;
            var boss = MAP_BOSSES[j];
            avatar.Entity.LocalScale = Vector3.One;
            if (m >= 0 && Fights(boss, m) && m <= 117 && Points(m) >= 1)
            {
                // Just beaten here: he walks on to where he waits next, or leaves the map for good.
                avatar.Entity.SetActive(true);
                PlaceOn(avatar, Button(m));
                _bossMove = avatar;
                for (int k = m + 1; k < LEVEL_COUNT; k++)
                    if (Fights(boss, k)) { _bossMoveTo = k; break; }
                continue;
            }
            int at = -1;
            for (int k = Math.Max(m, 0); k < LEVEL_COUNT; k++)
                if (Fights(boss, k)) { at = k; break; }
            if (at < 0) { avatar.Entity.SetActive(false); continue; }
            avatar.Entity.SetActive(Points(at) <= 0);
            PlaceOn(avatar, Button(at));
        }
    }

    void SetupLocks()
    {
        int stars = MGate_Progress.GetStarCount();
        for (int l = 1; l < locationLocks.Length; l++)
        {
            if (locationLocks[l] is not { } lockOf) continue;
            if (lockOf.unlockButton is { } unlock && unlock) unlock.SetActive(Points(l * 30 - 1) > 0);
            if (lockOf.starLabels is { } label && label)
                label.Text = stars.ToString(CultureInfo.InvariantCulture) + "/" + CONST.LOCATION_START_PRICE[l].ToString(CultureInfo.InvariantCulture);
            if (l > 3) { lockOf.baloon?.Entity.SetActive(false); continue; }
            bool open = Upgrade.WasLocationUnlocked(l);
            lockOf.baloon?.Entity.SetActive(!open);
            lockOf.dark?.Entity.SetActive(!open);
            if (!open) SlideDark(lockOf.dark, Upgrade.WasLocationUnlocked(l - 1) ? 0f : 1f);
            if (lockOf.baloon is { } balloon && balloon) balloon.AnchoredPosition = Vector2.Zero;
        }
    }

    /// <summary>Moves the dark's window; at 0 it covers its location, sliding toward -1 it draws off to the east.</summary>
    internal static void SlideDark(RawImage? dark, float x)
    {
        if (dark is null || !dark) return;
        var uv = dark.UvRect;
        dark.UvRect = new System.Drawing.RectangleF(x, uv.Y, uv.Width, uv.Height);
        // A window beyond the start keeps the whole location covered; one drawing off uncovers it from the west.
        dark.Rect.VisualOffset = new Vector2(MathF.Max(-x, 0f) * dark.Rect.Size.X, 0f);
    }

    static void PlaceOn(UiRect? element, LevelButtonNew? button)
    {
        if (element is null || !element || button is null) return;
        var r = UiRect.Of(button.Entity);
        element.AnchorMin = element.AnchorMax = r.AnchorMin;
        element.AnchoredPosition = Vector2.Zero;
    }
}
