using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Gorlux.Engine.Tests.Host;

public sealed class WebCallTests : StageTest
{
    [Fact]
    public void A_routine_waits_for_the_reply_while_the_frames_go_on()
    {
        var mayAnswer = new TaskCompletionSource();
        var (address, _) = Serve("200 OK", "héllo", mayAnswer.Task);
        var call = WebCall.Get(address);
        var routine = Await(call);

        Step(5);
        Assert.False(routine.IsDone);
        mayAnswer.SetResult();
        Finish(routine);

        Assert.Equal(("héllo", null), (call.Text, call.Error));
    }

    [Fact]
    public void A_form_is_posted_with_its_fields_escaped()
    {
        var (address, requests) = Serve("200 OK", "");

        Finish(Await(WebCall.Post(address, new Dictionary<string, string> { ["id"] = "a&b c", ["score"] = "7" })));

        Assert.StartsWith("POST / ", requests.ToString(), StringComparison.Ordinal);
        Assert.EndsWith("\r\n\r\nid=a%26b+c&score=7", requests.ToString(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("404 Not Found", 10)]
    [InlineData("200 OK", WebCall.MostBytes + 1)]
    public void A_refusal_or_a_huge_reply_is_an_error_without_a_body(string status, int length)
    {
        var call = WebCall.Get(Serve(status, new string('x', length)).Address);

        Finish(Await(call));

        Assert.NotNull(call.Error);
        Assert.Empty(call.Bytes);
    }

    [Fact]
    public void A_silent_server_times_out()
    {
        var call = WebCall.Get(Serve("200 OK", "", new TaskCompletionSource().Task).Address, TimeSpan.FromSeconds(0.2));

        Finish(Await(call));

        Assert.Equal("The request timed out.", call.Error);
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///notes.txt")]
    [InlineData("ftp://127.0.0.1/notes.txt")]
    public void Only_web_addresses_are_fetched(string address)
    {
        var call = WebCall.Get(address);

        Finish(Await(call));

        Assert.Contains("not a web address", call.Error, StringComparison.Ordinal);
    }

    /// <summary>Answers one request on the loopback, and notes what it was.</summary>
    private static (string Address, StringBuilder Request) Serve(string status, string body, Task? after = null)
    {
        var (listener, request) = (new TcpListener(IPAddress.Loopback, 0), new StringBuilder());
        listener.Start();
        var address = $"http://{listener.LocalEndpoint}/";
        _ = Task.Run(async () =>
        {
            using var client = await listener.AcceptSocketAsync();
            listener.Dispose();
            var buffer = new byte[4096];
            request.Append(Encoding.UTF8.GetString(buffer, 0, await client.ReceiveAsync(buffer)));
            await (after ?? Task.CompletedTask);
            var head = $"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}";
            await client.SendAsync(Encoding.UTF8.GetBytes($"{head}\r\n\r\n{body}"));
        });
        return (address, request);
    }

    private static Routine Await(WebCall call)
    {
        return new SceneObject("Caller").Add<AudioSource>().StartRoutine(Waiting());

        IEnumerator<Wait> Waiting()
        {
            yield return call;
        }
    }

    private void Finish(Routine routine) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Step();
            return routine.IsDone;
        },
        TimeSpan.FromSeconds(30)));
}
