namespace Gorlux.Engine.Host;

/// <summary>
/// The program that wraps the game. It is called by name, and replies through <see cref="Device.Answer"/>.
/// </summary>
public interface IHostActivity
{
    void Call(string method, IReadOnlyList<string> arguments);
}
