using System.Text;

namespace Vantage.Engine;

/// <summary>What a request came to: a body, or else an error.</summary>
public sealed record WebReply(byte[]? Body, string? Error)
{
    public string? Text => Body is null ? null : Encoding.UTF8.GetString(Body);
}

/// <summary>One HTTP exchange. It runs beside the frame loop, never throws, and has no time-out.</summary>
public sealed class WebRequest
{
    /// <summary>Bytes. A longer reply is an error, so a server cannot use up the memory.</summary>
    public const int LongestReply = 4 << 20;

    static readonly Lazy<HttpClient> client = new(() =>
        new HttpClient { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LongestReply }
    );

    readonly Task<WebReply> exchange;

    WebRequest(HttpMethod method, string? address, byte[]? body) =>
        exchange = WebAddress.Parse(address) is { } target
            ? Task.Run(() => Exchange(method, target, body))
            : Task.FromResult(new WebReply(null, "Not a web address"));

    public static WebRequest Get(string? address) => new(HttpMethod.Get, address, null);

    public static WebRequest Post(string? address, byte[] body) => new(HttpMethod.Post, address, body);

    /// <summary>A routine that hands over the reply on the main thread, in a later frame.</summary>
    public IEnumerable<Wait> Then(Action<WebReply> handle)
    {
        do
        {
            yield return Wait.Frame;
        } while (!exchange.IsCompleted);
        handle(exchange.Result);
    }

    /// <summary>Holds the calling thread until the reply is there.</summary>
    public WebReply WaitForReply() => exchange.Result;

    static async Task<WebReply> Exchange(HttpMethod method, Uri target, byte[]? body)
    {
        try
        {
            using var request = new HttpRequestMessage(method, target);
            request.Content = body is null ? null : new ByteArrayContent(body);
            using HttpResponseMessage response = await client.Value.SendAsync(request);
            return response.IsSuccessStatusCode
                ? new WebReply(await response.Content.ReadAsByteArrayAsync(), null)
                : new WebReply(null, $"{(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (Exception error)
        {
            return new WebReply(null, error.Message);
        }
    }
}
