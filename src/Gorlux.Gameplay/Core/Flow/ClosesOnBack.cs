namespace Gorlux.Core;

/// <summary>
/// A panel or window that the back key shuts while nothing covers it. The key closes what is open on top before it
/// means anything to the screen below, as a player on a desktop expects of Esc.
/// </summary>
public sealed class ClosesOnBack : Component
{
    private static readonly GameLocal<List<ClosesOnBack>> Open = new(() => []);

    /// <summary>
    /// Pressed by the key, so that it does all that a click would. Without one the key only hides this object, for a
    /// window that asks a question and would otherwise take an answer from the key.
    /// </summary>
    public Button? closeButton;

    /// <summary>What the key does in place of a button, for a panel that has none of its own.</summary>
    public Action? close;

    /// <summary>False once it is on its way out, though it still shows: the key then means what lies below.</summary>
    public Func<bool>? isOpen;

    /// <summary>
    /// Shuts the one on top that a finger could reach. True also when all that is open lies under something that the
    /// key cannot shut, such as a lesson: the key must not reach past that to the screen either.
    /// </summary>
    public static bool CloseTopmost()
    {
        var (open, isAnyOpen) = (Open.Value, false);
        for (var i = open.Count - 1; i >= 0; i--)
        {
            if (open[i].isOpen?.Invoke() == false) continue;

            isAnyOpen = true;
            if (!open[i].IsUncovered) continue;

            open[i].Close();
            return true;
        }

        return isAnyOpen;
    }

    protected override void OnEnable() => Open.Value.Add(this);

    protected override void OnDisable() => Open.Value.Remove(this);

    /// <summary>What lies over a panel takes the pointer at its middle, and over a close button at that.</summary>
    private bool IsUncovered => closeButton is { } button
        ? HitTest.ReceiverAt<IPressReceiver>(button.Area.ScreenBounds.Centre) == button.Owner
        : HitTest.At(Owner.Get<WidgetRect>().ScreenBounds.Centre)?.IsWithin(Owner) == true;

    /// <summary>A close button that is greyed out keeps the window open, and the key with it.</summary>
    private void Close()
    {
        if (close is not null) close();
        else if (closeButton is null) Owner.SetActive(false);
        else if (closeButton.Interactable) closeButton.Click();
    }
}
