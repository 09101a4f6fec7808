using Gorlux.Playtest;

namespace Gorlux.Engine.Tests.Host;

public sealed class WebCallTests : StageTest
{
    [Fact]
    public void A_routine_waits_for_the_reply_while_the_frames_go_on()
    {
        using var server = new LoopbackServer();
        var reply = new TaskCompletionSource<byte[]>();
        server.Serve("/", reply.Task);
        var call = WebCall.Get(server.Address);
        var routine = Await(call);

        Step(5);
        Assert.False(routine.IsDone);
        reply.SetResult([.. "héllo"u8]);
        Finish(routine);

        Assert.Equal(("héllo", null), (call.Text, call.Error));
    }

    [Fact]
    public void A_form_is_posted_with_its_fields_escaped()
    {
        using var server = new LoopbackServer();
        var form = new Dictionary<string, string> { ["id"] = "a&b c", ["score"] = "7" };

        Finish(Await(WebCall.Post(server.Address, form)));

        Assert.Equal(["POST / id=a%26b+c&score=7"], server.Requests);
    }

    [Theory]
    [InlineData("404 Not Found", 10)]
    [InlineData("200 OK", WebCall.MostBytes + 1)]
    public void A_refusal_or_a_huge_reply_is_an_error_without_a_body(string status, int length)
    {
        using var server = new LoopbackServer();
        server.Serve("/", new string('x', length), status);
        var call = WebCall.Get(server.Address);

        Finish(Await(call));

        Assert.NotNull(call.Error);
        Assert.Empty(call.Bytes);
    }

    [Fact]
    public void A_silent_server_times_out()
    {
        using var server = new LoopbackServer();
        server.Serve("/", new TaskCompletionSource<byte[]>().Task);
        var call = WebCall.Get(server.Address, TimeSpan.FromSeconds(0.2));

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
