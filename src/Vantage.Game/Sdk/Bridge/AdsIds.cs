/*
 * Holds identifiers, keys and links that Deployment looks up by name. Values that ReadListValue
 * can replace are fields; the others are read-only properties.
 */
using QvSDK.Config;

namespace Vantage.Game;

/// <summary>Identifiers of this copy of the game. An allow-list may replace the writable ones.</summary>
public static class AdsIds
{
    /// <summary>
    /// Filled once, when the class is initialized, so a value from an allow-list stays until
    /// another list replaces it.
    /// </summary>
    public static string adnetBannerId = Deployment.Id("Banner");
    public static string adnetFullId = Deployment.Id("Interstitial");
    public static string ostrelId = Deployment.Id("OstrelGame");
    public static string chartboostAppId = Deployment.Id("ChartboostApplication");
    public static string chartboostAppSign = Deployment.Key("ChartboostSignature");

    /// <summary>
    /// Asks Deployment again at each read, with nothing stored here.
    /// </summary>
    public static string appId => Deployment.Id("AdApplication");
    public static string adnetRewardId => Deployment.Id("Rewarded");
    public static string privacyPolicyUrl => Deployment.Link("Privacy");
    public static string appsFlyer => Deployment.Key("AttributionDeveloper");

    public static string game1 => Deployment.Id("Game1");
    public static string game2 => Deployment.Id("Game2");
    public static string game3 => Deployment.Id("Game3");
    public static string game4 => Deployment.Id("Game4");
    public static string game5 => Deployment.Id("Game5");
}
