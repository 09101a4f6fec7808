namespace Gorlux.Playtest;

/// <summary>A host activity that offers all the channel's controls, and notes what it is asked.</summary>
public sealed class RegionalChannel : IHostActivity
{
    /// <summary>Each as the method followed by its arguments.</summary>
    public List<string> Calls { get; } = [];

    public void Call(string method, IReadOnlyList<string> arguments)
    {
        Calls.Add(string.Join(' ', [method, .. arguments]).TrimEnd());
        if (arguments is [var control, var answerMethod, _]) Device.Answer(control, answerMethod, "help");
    }
}
