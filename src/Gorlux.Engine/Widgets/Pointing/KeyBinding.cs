namespace Gorlux.Engine.Widgets;

/// <summary>
/// Lets keys press its object like a finger on its middle: a covered button ignores them, and a held key holds it.
/// </summary>
public sealed class KeyBinding : Widget
{
    private static readonly GameLocal<LiveList<KeyBinding>> Live = new(() => new());

    public Key[] Keys { get; set; } = [];

    /// <summary>When above 0, a held key lifts and presses again every so many frames. That makes no click.</summary>
    public int RepeatFrames { get; set; }

    internal Vector2 Point => Area.ScreenBounds.Centre;

    private bool IsReachable => HitTest.ReceiverAt<IPressReceiver>(Point) == Owner;

    /// <summary>The first binding of that key whose object a finger could reach.</summary>
    internal static KeyBinding? Reachable(Key key)
    {
        foreach (var binding in Live.Value)
        {
            if (Array.IndexOf(binding.Keys, key) >= 0 && binding.IsReachable) return binding;
        }

        return null;
    }

    internal bool RepeatsAfter(long framesHeld) =>
        RepeatFrames > 0 && framesHeld > 0 && framesHeld % RepeatFrames == 0 && IsLive && IsReachable;

    protected override void OnEnable() => Live.Value.Add(this);
}
