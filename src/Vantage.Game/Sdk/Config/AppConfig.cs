using System.Text.Json;
using QvSDK.Tools;

namespace QvSDK.Config;

/// <summary>The packaged choice of test or release ads, and of logging.</summary>
public sealed record AppConfig(bool IsTestAd = false, bool LogEnable = false)
{
    /// <summary>Null when the file is missing, unreadable or not a JSON object.</summary>
    public static AppConfig? Read(string fileName = "appConfig.json")
    {
        try
        {
            return JsonSerializer.Deserialize(
                File.ReadAllText(SdkTools.GetDataFilePath(fileName)),
                ConfigJson.Default.AppConfig
            );
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }
}
