namespace Gorlux.Engine.Widgets;

/// <summary>
/// Lets keys press its object like a finger on its middle: a covered button ignores them, and a held key holds it.
/// </summary>
public sealed class KeyBinding : Widget
{
    private static readonly GameLocal<LiveList<KeyBinding>> Live = new(() => new());

    public Key[] Keys { get; set; } = [];

    internal Vector2 Point => Area.ScreenBounds.Centre;

    /// <summary>The first binding of that key whose object a finger could reach.</summary>
    internal static KeyBinding? Reachable(Key key)
    {
        foreach (var binding in Live.Value)
        {
            if (Array.IndexOf(binding.Keys, key) >= 0
                && HitTest.ReceiverAt<IPressReceiver>(binding.Point) == binding.Owner)
            {
                return binding;
            }
        }

        return null;
    }

    protected override void OnEnable() => Live.Value.Add(this);
}
