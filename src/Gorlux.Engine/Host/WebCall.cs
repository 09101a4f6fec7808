namespace Gorlux.Engine.Host;

/// <summary>An HTTP request under way.</summary>
public sealed class WebCall : NetworkCall
{
    private static readonly Lazy<HttpClient> Client = new(() => new() { MaxResponseContentBufferSize = MostBytes });

    private WebCall(HttpMethod method, string address, HttpContent? content, TimeSpan? timeout)
        : base(deadline => Send(method, address, content, deadline), timeout)
    {
    }

    public static WebCall Get(string address, TimeSpan? timeout = null) => new(HttpMethod.Get, address, null, timeout);

    public static WebCall Post(string address, IReadOnlyDictionary<string, string> form) =>
        new(HttpMethod.Post, address, new FormUrlEncodedContent(form), timeout: null);

    private static async Task<byte[]> Send(
        HttpMethod method, string address, HttpContent? content, CancellationToken deadline)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            throw new UriFormatException($"\"{address}\" is not a web address.");
        }

        using var request = new HttpRequestMessage(method, uri) { Content = content };
        using var response = await Client.Value.SendAsync(request, deadline);
        return await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(deadline);
    }
}
