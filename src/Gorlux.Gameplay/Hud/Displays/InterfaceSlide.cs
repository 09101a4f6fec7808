namespace Gorlux.Hud;

/// <summary>Takes the bars, counters and controls off the screen and brings them back, on game time.</summary>
public sealed class InterfaceSlide : Component
{
    public const string ClipName = "HideGameInterface";

    private ClipPlayer Player => Owner.Get<ClipPlayer>();

    public void HoldHidden() => Player.Play(ClipName, Player[ClipName].Length, speed: 0);

    public void ShowAtOnce() => Player.Play(ClipName, time: 0, speed: -1);

    public void SlideIn() => Player.PlayBackFromEnd(ClipName);
}
