/*
 * Checks WebCall against a server on this machine that each test sets up with its own reply. Await
 * starts a routine that yields the call, as a game would, and Finish steps frames until that
 * routine is done; only then are the call's Text, Bytes and Error compared. A reply that is late
 * or never comes is a task that the test completes later or leaves open.
 */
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
        // The é takes two bytes in UTF-8, so the text only matches if the reply is decoded as
        // such.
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

        // Left as it is, the & in the value would end the id and begin another field.
        Assert.Equal(["POST / id=a%26b+c&score=7"], server.Requests);
    }

    /// <summary>
    /// The refusal has a short body, which must be dropped all the same. The other reply is one
    /// byte over what a call takes when it is given no limit.
    /// </summary>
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

    /// <summary>
    /// The limit itself is still allowed: 10 bytes of 10 arrive whole, 11 of 10 are an error. A
    /// null text stands for that error, and the call's text must then be empty.
    /// </summary>
    [Theory]
    [InlineData(10, 10, "0123456789")]
    [InlineData(11, 10, null)]
    [InlineData(200_000, 100_000, null)]
    public void A_reply_longer_than_its_call_takes_is_an_error(int length, int mostBytes, string? text)
    {
        using var server = new LoopbackServer();
        server.Serve("/", string.Concat(Enumerable.Range(0, length).Select(i => (char)('0' + (i % 10)))));
        var call = WebCall.Get(server.Address, mostBytes: mostBytes);

        Finish(Await(call));

        Assert.Equal(text ?? "", call.Text);
        Assert.Equal(text is null, call.Error is not null);
    }

    /// <summary>
    /// Here a longer reply is cut and is no error, even one over MostBytes. Of 20 bytes the first 5
    /// are kept, and a reply of 3 stays at 3. With a null start only the length is compared.
    /// </summary>
    [Theory]
    [InlineData(3, 5, "012")]
    [InlineData(20, 5, "01234")]
    [InlineData(WebCall.MostBytes + 100_000, 200_000, null)]
    public void The_start_of_a_long_reply_can_be_taken_alone(int length, int bytes, string? start)
    {
        using var server = new LoopbackServer();
        server.Serve("/", string.Concat(Enumerable.Range(0, length).Select(i => (char)('0' + (i % 10)))));
        var call = WebCall.GetStart(server.Address, bytes);

        Finish(Await(call));

        Assert.Null(call.Error);
        Assert.Equal(Math.Min(length, bytes), call.Bytes.Length);
        if (start is not null) Assert.Equal(start, call.Text);
    }

    [Fact]
    public void A_silent_server_times_out()
    {
        using var server = new LoopbackServer();
        // Nothing completes this task, so only the call's own limit of 0.2 s can end the wait,
        // long before Finish gives up.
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
        // No server is started, as the address is to be refused for its form alone. The routine
        // must still come to its end.
        var call = WebCall.Get(address);

        Finish(Await(call));

        Assert.Contains("not a web address", call.Error, StringComparison.Ordinal);
    }

    private static Routine Await(WebCall call)
    {
        // The audio source has no clip and is only there to run the routine.
        return new SceneObject("Caller").Add<AudioSource>().StartRoutine(Waiting());

        IEnumerator<Wait> Waiting()
        {
            yield return call;
        }
    }

    /// <summary>
    /// The reply arrives in real time, so no fixed number of frames would do. The limit turns a
    /// call that never ends into a failed test.
    /// </summary>
    private void Finish(Routine routine) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Step();
            return routine.IsDone;
        },
        TimeSpan.FromSeconds(30)));
}
