/*
 * Runs a GET on the thread pool and hands back the request at once, to be polled through IsDone.
 * Fetch turns the outcome into a status, a text and an error, and Get posts these to the runtime,
 * so the properties change at the start of a frame and not on a pool thread.
 */
using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>One HTTP GET. Its answer arrives at the start of a later frame.</summary>
public sealed class Http : IPending
{
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient
    {
        Timeout = TimeSpan.FromSeconds(15),
        MaxResponseContentBufferSize = 8 << 20,
    });

    private Http() { }

    public bool IsDone { get; private set; }

    /// <summary>The answer's status code; 0 when no answer came.</summary>
    public int Status { get; private set; }

    public string Text { get; private set; } = "";

    /// <summary>What went wrong, or null. It never quotes the address, which may hold a key.</summary>
    public string? Error { get; private set; }

    /// <summary>
    /// Also true for a refused address, a timeout or a body over the size limit, as Fetch gives
    /// each of them status 0.
    /// </summary>
    public bool IsConnectionError => IsDone && Status == 0;

    public static Http Get(string address)
    {
        // The runtime is read before the task starts, so the answer goes to the run that asked.
        var (request, runtime) = (new Http(), Runtime.Current);
        _ = Task.Run(async () =>
        {
            var answer = await Fetch(address);
            runtime.Post(() => ((request.Status, request.Text, request.Error), request.IsDone) = (answer, true));
        });
        return request;
    }

    internal static bool TryParseAddress(string address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";

    private static async Task<(int Status, string Text, string? Error)> Fetch(string address)
    {
        if (!TryParseAddress(address, out var uri))
            return (0, "", "not a web address");

        try
        {
            using var response = await Client.Value.GetAsync(uri);
            var status = (int)response.StatusCode;
            // A 404 keeps its body as Text and has "HTTP 404" as Error.
            return (status, await response.Content.ReadAsStringAsync(), response.IsSuccessStatusCode ? null : $"HTTP {status}");
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException or InvalidOperationException)
        {
            return (0, "", (exception as HttpRequestException)?.HttpRequestError.ToString() ?? "no usable answer");
        }
    }
}
