/*
 * Answers HTTP requests on a loopback port from a table that tests fill with Serve and Stall.
 * Accept hands each connection to its own Answer, so one that stalls does not block the next.
 * Answer records the request, looks up its path and then replies, or leaves the connection open.
 * Tests and server run on different threads, hence the concurrent collections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vantage.Game.Tests;

/// <summary>A real HTTP server on this machine that can also misbehave. A path it was told nothing about is a 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free one, which Origin reports once the listener has
    /// started.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// A null value means a stalled path, which differs from a path that is absent.
    /// </summary>
    readonly ConcurrentDictionary<string, byte[]?> replies = [];
    readonly ConcurrentBag<TcpClient> clients = [];

    public LoopbackServer()
    {
        listener.Start();
        _ = Task.Run(Accept);
    }

    public string Origin => $"http://{listener.LocalEndpoint}";
    public ConcurrentQueue<(string Method, string Path, string Body)> Requests { get; } = [];

    public void Serve(string path, string body) => Serve(path, Encoding.UTF8.GetBytes(body));

    /// <param name="missing">Bytes that are promised and never sent.</param>
    public void Serve(string path, byte[] body, int missing = 0) => replies[path] = Reply("200 OK", body, missing);

    public void Stall(string path) => replies[path] = null;

    public void Dispose()
    {
        listener.Dispose();
        // Stalled connections are still open here, since Answer closes only those it has replied
        // to.
        foreach (TcpClient client in clients)
            client.Dispose();
    }

    /// <summary>
    /// A body of 50 bytes with 10 missing promises 60, and the close after 50 cuts the reply short.
    /// </summary>
    static byte[] Reply(string status, byte[] body, int missing) =>
        [
            .. Encoding.ASCII.GetBytes(
                $"HTTP/1.1 {status}\r\nContent-Length: {body.Length + missing}\r\nConnection: close\r\n\r\n"
            ),
            .. body,
        ];

    async Task Accept()
    {
        while (true)
            _ = Answer(await listener.AcceptTcpClientAsync());
    }

    async Task Answer(TcpClient client)
    {
        clients.Add(client);
        var reader = new StreamReader(client.GetStream());
        string[] request = (await reader.ReadLineAsync())!.Split(' ');
        char[] body = [];
        // The headers end at the first empty line. A Host header with a port splits into three
        // parts and so cannot match.
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
            if (header.Split(':') is ["Content-Length", var length])
                body = new char[int.Parse(length)];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        // Recorded before the lookup, so a test can wait for a request that will never be
        // answered.
        Requests.Enqueue((request[0], request[1], new string(body)));

        if (replies.GetValueOrDefault(request[1], Reply("404 Not Found", [], 0)) is not { } reply)
            return;
        await client.GetStream().WriteAsync(reply);
        client.Dispose();
    }
}
