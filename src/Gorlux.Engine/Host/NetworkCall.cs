using System.Text;

namespace Gorlux.Engine.Host;

/// <summary>
/// A request under way. A routine yields it, and then finds either the reply or an <see cref="Error"/>.
/// </summary>
public abstract class NetworkCall
{
    public const int MostBytes = 4 * 1024 * 1024;

    private static readonly TimeSpan UsualTimeout = TimeSpan.FromSeconds(10);

    private readonly Task<(byte[] Bytes, string? Error)> _reply;

    /// <summary>
    /// All of it runs on another thread, as even the search for a proxy can take longer than a frame.
    /// </summary>
    private protected NetworkCall(Func<CancellationToken, Task<byte[]>> send, TimeSpan? timeout) =>
        _reply = Task.Run(() => Await(send, timeout ?? UsualTimeout));

    public bool IsDone => _reply.IsCompleted;

    /// <summary>Why it failed; null after a success, and while it is under way.</summary>
    public string? Error => IsDone ? _reply.Result.Error : null;

    /// <summary>The reply's body; empty after a failure, and while it is under way.</summary>
    public byte[] Bytes => IsDone ? _reply.Result.Bytes : [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static implicit operator Wait(NetworkCall call) => Wait.For(call._reply);

    private static async Task<(byte[], string?)> Await(Func<CancellationToken, Task<byte[]>> send, TimeSpan timeout)
    {
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            return (await send(deadline.Token).WaitAsync(deadline.Token), null);
        }
        catch (Exception exception)
        {
            var cause = exception.GetBaseException();
            return ([], deadline.IsCancellationRequested ? "The request timed out." : cause.Message);
        }
    }
}
