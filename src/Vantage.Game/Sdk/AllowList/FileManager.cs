using QvSDK.Tools;

namespace Vantage.Game;

/// <summary>The allow-list's cache files. Unlike <see cref="FileMgr"/> it records no events, and it throws.</summary>
public static class FileManager
{
    /// <summary>Null unless the name is a plain file name.</summary>
    public static string? PathForFile(string filename) => SdkTools.PathForFile(filename);

    public static void SaveNativeFile(byte[] bytes, string path) => CacheFolder.Write(path, bytes);

    public static byte[] ReadFile(string? path)
    {
        Log.Info("ReadFile");
        return File.ReadAllBytes(path ?? throw new FileNotFoundException("Not a plain file name"));
    }

    /// <summary>A routine. A failed download writes nothing.</summary>
    public static IEnumerable<Wait> DownloadFile(string url, string filePath) =>
        WebRequest
            .Get(url)
            .Then(reply =>
            {
                if (reply.Body is null)
                    return;
                SaveNativeFile(reply.Body, filePath);
                AdsWL.bUpdateImageToBtn = true;
            });
}
