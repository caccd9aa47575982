using System.Globalization;
using Marrowgate.Engine;
using Marrowgate.Engine.Animation;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle;
using Marrowgate.Game.menus.framework;
using Marrowgate.Game.menus.shop;
using Marrowgate.Game.progress;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.menus.briefing;

/// <summary>The level's briefing before the battle: its number, who explains what, and the way in.</summary>
public partial class BriefingMenu : BaseMenu
{
    public const string BACKGROUND_SCENE = "02_back_";
    public const string TALK_CLIP = "talk", IDLE_CLIP = "idle";
    const float SECONDS_PER_LETTER = 0.045f;

    public Label? caption;
    public Label? missionCaption;
    public Label? missionDescription;
    public Image? missionIcon;
    /// <summary>One figure per lecturer, by its number.</summary>
    public Entity?[] missionLecturers = [];
    /// <summary>The clips of each lecturer's figure, by its number: it talks while its text is read, then waits.</summary>
    public ClipPlayer?[] lecturerClips = [];
    public BaseMenu? loadingMenu;
    public WaitMenu? healthMenu;
    public ShopMenu? shopMenu;
    /// <summary>The rewarded advert: the run's advert front unless another is given.</summary>
    public IRewardedAdvert? advert;
    /// <summary>The picture of a desk object's icon by its resource name; none when there is no such picture.</summary>
    public Func<string, Sprite?>? load;

    internal int _number = -1;
    internal Briefing? _briefing;
    internal float _talk;
    bool _talkPending;
    ClipPlayer? _speaker;

    public int number => _number;

    public void Setup(int number)
    {
        _number = number;
        _briefing = AllBriefing.list[number / 30, number % 30];
        var header = LocalizedTexts.GetValue(TEXT_ID.WIN_LOSE_HEADER);
        int cut = header.IndexOf('\n', StringComparison.Ordinal);
        if (caption) caption!.Text = (cut >= 0 ? header[..cut] : header) + (number + 1).ToString(CultureInfo.InvariantCulture);
        if (_briefing.lectures.Length > 0)
        {
            var lecture = _briefing.lectures[0];
            if (missionCaption) missionCaption!.Text = lecture.caption;
            if (missionDescription) missionDescription!.Text = lecture.text;
            foreach (var lecturer in missionLecturers) lecturer?.SetActive(false);
            int who = (int)_briefing.lecturer;
            if (who >= 0 && who < missionLecturers.Length) missionLecturers[who]?.SetActive(true);
            Talk(who, lecture.text);
            if (missionIcon)
            {
                missionIcon!.Sprite = lecture.deskObject == DESK_OBJECT.NO || (int)lecture.deskObject >= Briefing.TEXTURE_NAMES.Length
                    ? null
                    : load?.Invoke(Briefing.IconPath(lecture.deskObject));
                missionIcon.Entity.SetActive(missionIcon.Sprite is not null);
            }
        }
        GameLogic.SetLevelLocationNumber(number % 30, number / 30);
        PrepareLevel(number / 30);
    }

    // The level's pictures are drawn on workers while the briefing is read, so Play finds them ready.
    void PrepareLevel(int location)
    {
        if (Runtime.Host.Preparer is not { } preparer) return;
        foreach (var name in (ReadOnlySpan<string>)[BACKGROUND_SCENE + location.ToString(CultureInfo.InvariantCulture), BackScale.BATTLE_SCENE])
        {
            int index = Runtime.SceneList.IndexOf(name);
            if (index >= 0 && Runtime.SceneList.Entries[index].Preload is { } preload) preparer.Prepare(preload());
        }
    }

    // About as long as the text takes to read aloud, so the figure falls quiet when the player is done reading.
    void Talk(int who, string text)
    {
        if (_speaker is { } was && was && was.Has(IDLE_CLIP)) was.Play(IDLE_CLIP);
        _speaker = who >= 0 && who < lecturerClips.Length && lecturerClips[who] is { } clips && clips ? clips : null;
        _talk = Math.Clamp(text.Length * SECONDS_PER_LETTER, 2f, 8f);
        _talkPending = true;
    }

    protected override void Step()
    {
        base.Step();
        if (_speaker is not { } speaker || !speaker) return;
        // The figure gets its clips when it first shows, which may be after the briefing was set up.
        if (_talkPending)
        {
            if (!speaker.Has(TALK_CLIP)) return;
            speaker.Play(TALK_CLIP);
            _talkPending = false;
        }
        if (_talk <= 0f) return;
        _talk -= Runtime.Time.Delta;
        if (_talk <= 0f) speaker.CrossFade(IDLE_CLIP, 0.3f);
    }

    /// <summary>Whether the lecturer shown is talking now.</summary>
    public bool IsTalking => _speaker is { } s && s && s.IsPlaying(TALK_CLIP) && _talk > 0f;

    public void Play() => _Play();

    public void _Play()
    {
        if (Upgrade.GetLifes() > 0)
        {
            loadingMenu?.Open();
            Runtime.LoadScene(BACKGROUND_SCENE + GameLogic.locationNumber.ToString(CultureInfo.InvariantCulture));
            return;
        }
        healthMenu?.Show("", "", false, false, true, this, ok => { if (ok) Refill(); });
    }

    // No lives: two medals fill them up, else a rewarded advert gives one back, else the medals in the shop.
    void Refill()
    {
        if (Upgrade.SpendMedals(2))
        {
            Upgrade.SetMaxLifes();
            _Play();
            return;
        }
        if ((advert ?? AdvertFront.Instance) is { RewardIsReady: true } ad)
        {
            ad.TryShowRewarded(rewarded =>
            {
                if (!rewarded) return;
                Upgrade.UnSpendLife(1, false);
                _Play();
            });
            return;
        }
        var back = _backMenu;
        ClickBackButton();
        if (shopMenu is null || !shopMenu) return;
        shopMenu.OpenWithBack(back);
        shopMenu.OpenTab(ShopMenu.TAB_MEDALS);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (missionIcon is not null) missionIcon.Sprite = null;
    }
}
