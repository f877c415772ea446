using QvSDK.Config;
using QvSDK.Tools;

namespace Vantage.Game;

// Asks the ad service whether the user is in the EEA. In any doubt, he is.
public sealed partial class SdkGDPRConsentDialog
{
    const string ReplyKey = "is_request_in_eea_or_unknown\":";

    static bool? m_isGDPRApplicable;

    /// <summary>The last answer; without one, holds the frame until the service has replied.</summary>
    public static bool IsGDPRApplicable => m_isGDPRApplicable ?? Decide(WebRequest.Get(EU_QUERY_URL).WaitForReply());

    static string EU_QUERY_URL => Deployment.Address("AdService", "/getconfig/pubvendors");

    /// <summary>Asks anew. The action runs once, on the main thread.</summary>
    public static void IsGDPRApplicable2(Action<bool> downFinishAction) =>
        OstrelThread.Instance.StartRoutine(WebRequest.Get(EU_QUERY_URL).Then(reply => downFinishAction(Decide(reply))));

    static bool Decide(WebReply reply)
    {
        string text = reply.Text ?? "";
        if (reply.Error is null)
            Log.Info($"AD: Download EU_QUERY_URL: {text}");
        else if (EU_QUERY_URL != "")
            Log.Error($"AD: EU_QUERY_URL Error: {reply.Error}");

        int key = text.IndexOf(ReplyKey, StringComparison.Ordinal);
        m_isGDPRApplicable = key < 0 || !text.AsSpan(key + ReplyKey.Length).TrimStart().StartsWith("false");
        return m_isGDPRApplicable.Value;
    }
}
