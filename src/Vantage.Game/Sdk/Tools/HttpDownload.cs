namespace QvSDK.Tools;

public static class HttpDownload
{
    /// <summary>A routine that fetches an address and hands over the body, or null when that fails.</summary>
    public static IEnumerable<Wait> GetData(string uri, Action<byte[]?> getData) =>
        WebRequest
            .Get(uri)
            .Then(reply =>
            {
                getData(reply.Body);
                Report(reply.Error);
            });

    static void Report(string? error)
    {
        if (error is null)
        {
            SdkEvents.Record(EventType.HttpDownload, HttpDownloadEnum.Success);
            return;
        }
        Log.Error($"HttpDownload Error: {error}");
        SdkEvents.RecordDetailed(EventType.HttpDownload, HttpDownloadEnum.Failed, error);
    }
}
