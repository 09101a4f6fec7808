namespace Gorlux.Engine.Host;

/// <summary>An HTTP request under way.</summary>
public sealed class WebCall : NetworkCall
{
    private const int Chunk = 64 << 10;

    private static readonly Lazy<HttpClient> Client = new(() => new() { MaxResponseContentBufferSize = MostBytes });

    private WebCall(HttpMethod method, string address, HttpContent? content, TimeSpan? timeout, Limit limit)
        : base(deadline => Send(method, address, content, limit, deadline), timeout)
    {
    }

    /// <param name="mostBytes">A longer reply is an error; it is not read beyond that.</param>
    public static WebCall Get(string address, TimeSpan? timeout = null, int mostBytes = MostBytes) =>
        new(HttpMethod.Get, address, null, timeout, new(Math.Min(mostBytes, MostBytes), KeepsStart: false));

    /// <summary>For a reply whose start is of use on its own: only its first bytes are read, and the rest are not.</summary>
    public static WebCall GetStart(string address, int bytes = MostBytes) =>
        new(HttpMethod.Get, address, null, timeout: null, new(Math.Min(bytes, MostBytes), KeepsStart: true));

    public static WebCall Post(string address, IReadOnlyDictionary<string, string> form) =>
        new(HttpMethod.Post, address, new FormUrlEncodedContent(form), timeout: null, new(MostBytes, false));

    private static async Task<byte[]> Send(
        HttpMethod method, string address, HttpContent? content, Limit limit, CancellationToken deadline)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            throw new UriFormatException($"\"{address}\" is not a web address.");
        }

        using var request = new HttpRequestMessage(method, uri) { Content = content };
        using var response = await Client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline);
        response.EnsureSuccessStatusCode();
        if (response.Content.Headers.ContentLength > limit.Bytes && !limit.KeepsStart) throw limit.Exceeded();

        await using var body = await response.Content.ReadAsStreamAsync(deadline);
        using var kept = new MemoryStream();
        var chunk = new byte[Chunk];
        for (int read; (read = await body.ReadAsync(chunk, deadline)) > 0;)
        {
            var room = limit.Bytes - (int)kept.Length;
            if (read > room && !limit.KeepsStart) throw limit.Exceeded();

            kept.Write(chunk, 0, Math.Min(read, room));
            if (limit.KeepsStart && read >= room) break;
        }

        return kept.ToArray();
    }

    private sealed record Limit(int Bytes, bool KeepsStart)
    {
        public HttpRequestException Exceeded() => new($"The reply is longer than {Bytes} bytes.");
    }
}
