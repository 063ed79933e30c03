/*
 * Answers a single HTTP request from a background task with the given status and body, and then
 * completes RequestLine with the request's first line.
 */
using System.Net;
using System.Net.Sockets;

namespace Tests;

/// <summary>A web server on loopback that answers one request.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 has the system pick a free port, which Address shows after Start.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer(int status, string body)
    {
        listener.Start();
        RequestLine = Task.Run(async () =>
        {
            using var client = await listener.AcceptTcpClientAsync();
            var reader = new StreamReader(client.GetStream());
            var first = await reader.ReadLineAsync();
            // Headers end at an empty line; a closed connection gives null, which ends the loop
            // too.
            while (await reader.ReadLineAsync() is { Length: > 0 }) { }

            await using var writer = new StreamWriter(client.GetStream());
            await writer.WriteAsync($"HTTP/1.1 {status} Answer\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n{body}");
            return first;
        });
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    public Task<string?> RequestLine { get; }

    public void Dispose() => listener.Dispose();
}
