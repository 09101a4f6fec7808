using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Gorlux.Playtest;

/// <summary>A real web server on the loopback, for the game to talk to. What it does not serve is not found.</summary>
public sealed class LoopbackServer : IDisposable
{
    private const string Fine = "200 OK";
    private const string LengthHeader = "Content-Length:";

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, (string Status, Task<byte[]> Body)> _pages = [];

    public LoopbackServer()
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    public string Address { get; }

    /// <summary>Each as "GET /path" or "POST /path body".</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public void Serve(string path, string text, string status = Fine) =>
        _pages[path] = (status, Task.FromResult(Encoding.UTF8.GetBytes(text)));

    public void Serve(string path, byte[] body) => Serve(path, Task.FromResult(body));

    /// <summary>The caller is kept waiting until there is a body, and is cut off if the task fails.</summary>
    public void Serve(string path, Task<byte[]> body) => _pages[path] = (Fine, body);

    public void Dispose() => _listener.Dispose();

    /// <summary>Ends by the exception that closing the listener causes.</summary>
    private async Task Accept()
    {
        while (true) _ = Answer(await _listener.AcceptTcpClientAsync());
    }

    private async Task Answer(TcpClient client)
    {
        using var reader = new StreamReader(client.GetStream());
        var request = (await reader.ReadLineAsync())!.Split(' ');
        char[] form = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            if (!header.StartsWith(LengthHeader, StringComparison.Ordinal)) continue;

            form = new char[int.Parse(header[LengthHeader.Length..], CultureInfo.InvariantCulture)];
        }

        if (form.Length > 0) await reader.ReadBlockAsync(form);
        Requests.Enqueue($"{request[0]} {request[1]} {new string(form)}".TrimEnd());

        var (status, body) =
            _pages.TryGetValue(request[1], out var page) ? (page.Status, await page.Body) : ("404 Not Found", []);
        var head = $"HTTP/1.1 {status}\r\nConnection: close\r\n{LengthHeader} {body.Length}\r\n\r\n";
        await client.Client.SendAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. body]);
        client.Dispose();
    }
}
