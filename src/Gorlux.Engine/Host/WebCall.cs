using System.Text;

namespace Gorlux.Engine.Host;

/// <summary>
/// An HTTP request under way. A routine yields it, and then finds either the reply or an <see cref="Error"/>.
/// </summary>
public sealed class WebCall
{
    public const int MostBytes = 4 * 1024 * 1024;

    private static readonly TimeSpan UsualTimeout = TimeSpan.FromSeconds(10);
    private static readonly Lazy<HttpClient> Client = new(() => new() { MaxResponseContentBufferSize = MostBytes });

    private readonly Task<(byte[] Bytes, string? Error)> _reply;

    /// <summary>All of it runs on another thread, as even the search for a proxy can take longer than a frame.</summary>
    private WebCall(HttpMethod method, string address, HttpContent? content, TimeSpan? timeout) =>
        _reply = Task.Run(() => Send(method, address, content, timeout ?? UsualTimeout));

    public bool IsDone => _reply.IsCompleted;

    /// <summary>Why it failed; null after a success, and while it is under way.</summary>
    public string? Error => IsDone ? _reply.Result.Error : null;

    /// <summary>The reply's body; empty after a failure, and while it is under way.</summary>
    public byte[] Bytes => IsDone ? _reply.Result.Bytes : [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static implicit operator Wait(WebCall call) => Wait.For(call._reply);

    public static WebCall Get(string address, TimeSpan? timeout = null) => new(HttpMethod.Get, address, null, timeout);

    public static WebCall Post(string address, IReadOnlyDictionary<string, string> form, TimeSpan? timeout = null) =>
        new(HttpMethod.Post, address, new FormUrlEncodedContent(form), timeout);

    private static async Task<(byte[], string?)> Send(
        HttpMethod method, string address, HttpContent? content, TimeSpan timeout)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            return ([], $"\"{address}\" is not a web address.");
        }

        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            using var request = new HttpRequestMessage(method, uri) { Content = content };
            using var response = await Client.Value.SendAsync(request, deadline.Token);
            return (await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(deadline.Token), null);
        }
        catch (Exception exception)
        {
            return ([], deadline.IsCancellationRequested ? "The request timed out." : exception.Message);
        }
    }
}
