using Gorlux.Screens;

namespace Gorlux.Tutorials;

/// <summary>
/// Points at the wheel's spin button, and after one spin at the way out. It goes when the wheel closes.
/// </summary>
public sealed class WheelHand : Component
{
    public SceneObject atSpin = null!, atClose = null!;

    protected override void OnEnable() => StartRoutine(Point());

    private static void PointAt(Button button, SceneObject hand, bool isWanted)
    {
        var middle = button.Area.ScreenBounds.Centre;
        hand.Position = middle - Screen.Size / 2;
        hand.SetActive(isWanted && HitTest.ReceiverAt<IPressReceiver>(middle) == button.Owner);
    }

    private IEnumerator<Wait> Point()
    {
        FortuneView? wheel;
        while ((wheel = Scenery.Find<FortuneView>()) is null) yield return Wait.Frame;

        var (close, candyAtFirst) = (wheel.Owner.Get<Fortune>().btnClose, Progress.game.candy);
        while (wheel.IsLive)
        {
            var hasSpun = Progress.game.candy < candyAtFirst;
            PointAt(wheel.btnSpin, atSpin, wheel.hide && !hasSpun);
            PointAt(close, atClose, wheel.hide && hasSpun);
            yield return Wait.Frame;
        }

        Owner.SetActive(false);
    }
}
