namespace Vantage.Engine;

/// <summary>What only the host can do for the game.</summary>
public interface IDeviceServices
{
    /// <summary>The user's language as a tag such as "de" or "zh-TW"; empty when it is not known.</summary>
    string Language { get; }

    /// <summary>False when no browser could be started.</summary>
    bool OpenInBrowser(Uri address);

    void CopyToClipboard(string text);
}
