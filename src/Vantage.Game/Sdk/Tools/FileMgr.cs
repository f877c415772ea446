namespace QvSDK.Tools;

/// <summary>Whole files. An error is logged and recorded as events, and never reaches the caller.</summary>
public static class FileMgr
{
    public static bool Exists([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] string? path) => File.Exists(path);

    public static void SaveFile(byte[] bytes, string path) =>
        Attempt(FireMgrEnum.SaveFile, path, () => CacheFolder.Write(path, bytes));

    /// <summary>Null when the file cannot be read.</summary>
    public static byte[]? ReadFile(string filePath)
    {
        byte[]? bytes = null;
        Attempt(FireMgrEnum.ReadFile, filePath, () => bytes = File.ReadAllBytes(filePath));
        return bytes;
    }

    static void Attempt(FireMgrEnum step, string path, Action work)
    {
        Log.Info($"FileMgr: {step} Path:{path}");
        try
        {
            work();
        }
        catch (Exception error)
        {
            Log.Error($"FileMgr: {step} Error:{error.Message}");
            SdkEvents.RecordDetailed(EventType.FireMgr, step, Result.Failed, error.GetType().Name);
        }
    }
}
