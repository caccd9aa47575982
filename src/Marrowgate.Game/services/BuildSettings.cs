/*
 * Turns a JSON file into one settings record per run. Current holds the result of Load, which
 * reads the text and hands it to Parse; Parse deserializes it through the generated
 * BuildSettingsJson context and passes the record to Filled, which replaces null texts, lists and
 * nested objects. File and JSON errors end in Load as a default record, so the property
 * initializers serve that path and Filled serves the parsed one.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Marrowgate.Engine;

namespace Marrowgate.Game.services;

/// <summary>
/// The build's identifiers, links and keys, read from assets/settings.json. No key lives in the code: a build
/// for a store fills the file, and the one in the repository leaves every secret and link empty.
/// </summary>
public sealed record BuildSettings
{
    /// <summary>
    /// Filled repeats this default and those below, so a change here needs the same change there;
    /// otherwise a broken file and a null field would give different values.
    /// </summary>
    public string Platform { get; init; } = "AndroidPlayMarket";
    public string BundleId { get; init; } = "";
    /// <summary>
    /// Filled turns null entries into empty texts but keeps the file's count, so two links stay
    /// two; only a null array becomes three empty texts.
    /// </summary>
    public string[] SocialLinks { get; init; } = ["", "", ""];
    public string ReviewLink { get; init; } = "";
    public string FbAppId { get; init; } = "";
    public string TwKey { get; init; } = "";
    public string TwSecret { get; init; } = "";
    public string GoogleAccountId { get; init; } = "";
    public string FlurryKey { get; init; } = "";
    public string GooglePlayId { get; init; } = "";
    public string VungleAppId { get; init; } = "";
    public string VideoAdsAppId { get; init; } = "";
    public string MoneytappId { get; init; } = "";
    public string ChartboostAppId { get; init; } = "";
    public string ChartboostAppSignature { get; init; } = "";
    public string AdColonyAppId { get; init; } = "";
    public string AdColonyZoneId { get; init; } = "";
    /// <summary>The store's achievement identifiers on the first variant, by the achievement's file name.</summary>
    public Dictionary<string, string> AchievementIds { get; init; } = [];
    public AdvertSettings Adverts { get; init; } = new();
    public string GamingServicesEnvironment { get; init; } = "production";

    public const string FILE = "settings.json";

    static readonly RunLocal<BuildSettings> _current = new(Load);

    public static BuildSettings Current => _current.Value;

    /// <summary>A missing or broken file gives empty settings and one warning naming it.</summary>
    public static BuildSettings Load()
    {
        var path = Path.Combine(Marrowgate.Engine.Art.ArtLibrary.AssetsRoot, FILE);
        try
        {
            // A missing file or folder raises a kind of IOException, and a value of the wrong type
            // raises JsonException, so one bad field drops the whole file to defaults, not that
            // field alone.
            return Parse(File.ReadAllText(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            GameLog.Warning($"{path}: cannot read the build settings ({e.Message}); using empty ones");
            return new BuildSettings();
        }
    }

    /// <summary>
    /// The JSON text null deserializes to a null record, so it becomes the JsonException that Load
    /// already handles; a direct caller must catch it. Names match in camel case: bundleId fills
    /// BundleId.
    /// </summary>
    public static BuildSettings Parse(string json) =>
        Filled(JsonSerializer.Deserialize(json, BuildSettingsJson.Default.BuildSettings) ?? throw new JsonException("empty settings"));

    // A field written as null reads as empty, as if it were missing: readers never meet a null text.
    static BuildSettings Filled(BuildSettings s) => s with
    {
        Platform = s.Platform ?? "AndroidPlayMarket",
        BundleId = s.BundleId ?? "",
        SocialLinks = s.SocialLinks is { } links ? [.. links.Select(l => l ?? "")] : ["", "", ""],
        ReviewLink = s.ReviewLink ?? "",
        FbAppId = s.FbAppId ?? "",
        TwKey = s.TwKey ?? "",
        TwSecret = s.TwSecret ?? "",
        GoogleAccountId = s.GoogleAccountId ?? "",
        FlurryKey = s.FlurryKey ?? "",
        GooglePlayId = s.GooglePlayId ?? "",
        VungleAppId = s.VungleAppId ?? "",
        VideoAdsAppId = s.VideoAdsAppId ?? "",
        MoneytappId = s.MoneytappId ?? "",
        ChartboostAppId = s.ChartboostAppId ?? "",
        ChartboostAppSignature = s.ChartboostAppSignature ?? "",
        AdColonyAppId = s.AdColonyAppId ?? "",
        AdColonyZoneId = s.AdColonyZoneId ?? "",
        AchievementIds = s.AchievementIds is { } ids
            ? ids.ToDictionary(p => p.Key, p => p.Value ?? "", StringComparer.Ordinal)
            : [],
        Adverts = s.Adverts is { } a
            ? a with
            {
                InterstitialUnitKey = a.InterstitialUnitKey ?? "",
                RewardedUnitKey = a.RewardedUnitKey ?? "",
                AndroidAppKey = a.AndroidAppKey ?? "",
                IosAppKey = a.IosAppKey ?? "",
            }
            : new AdvertSettings(),
        GamingServicesEnvironment = s.GamingServicesEnvironment ?? "production",
    };
}

/// <summary>
/// Filled cleans these texts in a nested step of its own, so a new text property here needs a line
/// there.
/// </summary>
public sealed record AdvertSettings
{
    public string InterstitialUnitKey { get; init; } = "";
    public string RewardedUnitKey { get; init; } = "";
    public string AndroidAppKey { get; init; } = "";
    public string IosAppKey { get; init; } = "";
    /// <summary>
    /// Filled leaves this number as read. A null in its place raises JsonException, since a float
    /// cannot hold null.
    /// </summary>
    public float InterstitialIntervalSeconds { get; init; } = 600f;
}

[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(BuildSettings))]
internal sealed partial class BuildSettingsJson : JsonSerializerContext;
