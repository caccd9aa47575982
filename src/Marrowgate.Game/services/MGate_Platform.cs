/*
 * Chooses, by store variant, which build settings the rest of the game sees. SetUp makes a Record,
 * fixes its variant, then runs the Init steps, which copy values from BuildSettings.Current or
 * write constants, often only for the variants they list. The run's Record sits behind R, and the
 * public properties read from it. A value withheld from a variant shows as an empty text, or as
 * null where the type allows it, so readers must allow for both.
 */
using Marrowgate.Engine;

namespace Marrowgate.Game.services;

/// <summary>
/// The settings that differ between store builds. Filled once per run from the build settings, in a fixed order;
/// never stored. This build is the first store variant.
/// </summary>
public static partial class MGate_Platform
{
    sealed class Record
    {
        public PLATFORM current;
        public string[]? _social_link;
        public string _fbAppId = "", _twKey = "", _twSecret = "", _review_link = "", _google_accountid = "", _prefix = "";
        public bool _isGameCenter, _isStandAlone;
        public string _flurry_key = "", _googlePlayId = "";
        public int[] _review_level_numbers = [];
        /// <summary>
        /// These stay null unless InitAd takes its first branch, while the texts below start empty.
        /// </summary>
        public string? _vungleAppId, _videoAdsAppId, _moneytappId;
        public string[]? _mopubId = null;
        public string _chartboostAppId = "", _chartboostAppSignature = "", _adColonyAppId = "", _adColonyZoneId = "";
        public string? _tapjoyAppId = null, _tapjoyAppSecret = null;
    }

    static readonly RunLocal<Record> _record = new(SetUp);

    static Record R => _record.Value;

    static Record SetUp()
    {
        // The variant is set here, not taken from BuildSettings.Platform, and it comes before the
        // Init steps because they branch on it.
        var r = new Record { current = PLATFORM.AndroidPlayMarket };
        GameLog.Debug("constructor MGate_Platform");
        var s = BuildSettings.Current;
        // The steps take r because R is still being made at this point. Each writes fields that no
        // other step writes and reads only current, so their order among themselves does not
        // change the result.
        InitSocialLink(r, s);
        InitSocial(r, s);
        InitReviewLink(r, s);
        InitGoogleAccountID(r, s);
        InitPrefix(r);
        InitIsGameCenter(r);
        InitFlurryKey(r, s);
        InitReviewLevelNumber(r);
        InitIsStandAlone(r);
        InitGooglePlay(r, s);
        InitAd(r, s);
        return r;
    }

    /// <summary>
    /// IndexOf gives a position or -1, so 0 must count as a match: against (AndroidPlayMarket,
    /// AndroidAmazone), AndroidPlayMarket gives 0 and passes, AndroidChina gives -1 and fails.
    /// </summary>
    static bool Is(Record r, params PLATFORM[] variants) => Array.IndexOf(variants, r.current) >= 0;

    /// <summary>
    /// The spread copies the links into a new array, so writing to it leaves BuildSettings.Current
    /// untouched.
    /// </summary>
    static void InitSocialLink(Record r, BuildSettings s) =>
        r._social_link = Is(r, PLATFORM.AndroidPlayMarket, PLATFORM.AndroidAlternative, PLATFORM.AndroidAmazone) ? [.. s.SocialLinks] : null;

    static void InitSocial(Record r, BuildSettings s)
    {
        (r._fbAppId, r._twKey, r._twSecret) = (s.FbAppId, s.TwKey, s.TwSecret);
        // This step names who is refused, not who receives: a new variant gets these three values
        // unless it is excluded here.
        if (r.current == PLATFORM.AndroidChina) (r._fbAppId, r._twKey, r._twSecret) = ("", "", "");
    }

    /// <summary>
    /// AndroidAlternative is not listed, so its link is empty even when the settings hold one.
    /// </summary>
    static void InitReviewLink(Record r, BuildSettings s) =>
        r._review_link = Is(r, PLATFORM.AndroidPlayMarket, PLATFORM.AndroidAmazone) ? s.ReviewLink : "";

    static void InitGoogleAccountID(Record r, BuildSettings s) =>
        r._google_accountid = Is(r, PLATFORM.AndroidPlayMarket, PLATFORM.AndroidAlternative, PLATFORM.AndroidAmazone) ? s.GoogleAccountId : "";

    static void InitPrefix(Record r) =>
        r._prefix = Is(r, PLATFORM.AndroidPlayMarket, PLATFORM.AndroidAlternative, PLATFORM.AndroidAmazone) ? "mgiab" : "";

    static void InitIsGameCenter(Record r) => r._isGameCenter = Is(r, PLATFORM.AndroidPlayMarket, PLATFORM.AndroidAmazone);

    static void InitFlurryKey(Record r, BuildSettings s) =>
        r._flurry_key = Is(r, PLATFORM.AndroidPlayMarket, PLATFORM.AndroidAlternative, PLATFORM.AndroidAmazone) ? s.FlurryKey : "";

    static void InitReviewLevelNumber(Record r) => r._review_level_numbers = [4, 10, 20, 45, 60, 75, 90, 105, 120];

    static void InitIsStandAlone(Record r) => r._isStandAlone = false;

    static void InitGooglePlay(Record r, BuildSettings s) => r._googlePlayId = s.GooglePlayId;

    /// <summary>
    /// AndroidPlayMarket keeps empty AdColony fields even if the file fills them; AndroidAmazone
    /// gets Chartboost and AdColony but null for the three nullable ids; a variant in neither
    /// branch keeps the Record's defaults.
    /// </summary>
    static void InitAd(Record r, BuildSettings s)
    {
        if (Is(r, PLATFORM.AndroidPlayMarket, PLATFORM.AndroidAlternative))
        {
            r._vungleAppId = s.VungleAppId;
            r._videoAdsAppId = s.VideoAdsAppId;
            r._moneytappId = s.MoneytappId;
            r._chartboostAppId = s.ChartboostAppId;
            r._chartboostAppSignature = s.ChartboostAppSignature;
        }
        else if (r.current == PLATFORM.AndroidAmazone)
        {
            r._chartboostAppId = s.ChartboostAppId;
            r._chartboostAppSignature = s.ChartboostAppSignature;
            r._adColonyAppId = s.AdColonyAppId;
            r._adColonyZoneId = s.AdColonyZoneId;
        }
    }

    /// <summary>Fills the offer wall's keys; the set-up never calls it, so they stay absent.</summary>
    public static void InitTapJoy() { }

    public static PLATFORM current => R.current;
    /// <summary>
    /// Hands out the Record's own array, as review_level_numbers does, so a caller that writes into
    /// it changes it for later readers in the run.
    /// </summary>
    public static string[]? social_link => R._social_link;
    public static string fbAppId => R._fbAppId;
    public static string twKey => R._twKey;
    public static string twSecret => R._twSecret;
    public static string review_link => R._review_link;
    public static string google_accountid => R._google_accountid;
    public static string prefix => R._prefix;
    public static bool isGameCenter => R._isGameCenter;
    public static string flurry_key => R._flurry_key;
    public static int[] review_level_numbers => R._review_level_numbers;
    public static bool isStandAlone => R._isStandAlone;
    public static string googlePlayId => R._googlePlayId;
    public static string? vungleAppId => R._vungleAppId;
    public static string? videoAdsAppId => R._videoAdsAppId;
    public static string[]? mopubId => R._mopubId;
    public static string? moneytappId => R._moneytappId;
    public static string chartboostAppId => R._chartboostAppId;
    public static string chartboostAppSignature => R._chartboostAppSignature;
    public static string adColonyAppId => R._adColonyAppId;
    public static string adColonyZoneId => R._adColonyZoneId;
    public static string? tapjoyAppId => R._tapjoyAppId;
    public static string? tapjoyAppSecret => R._tapjoyAppSecret;
}
