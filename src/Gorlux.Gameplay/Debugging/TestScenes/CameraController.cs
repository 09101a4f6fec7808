using System.Globalization;
using Gorlux.Level;

namespace Gorlux.Debugging;

/// <summary>Moves the camera by the arrow keys, and changes the backdrop to the one whose number is typed.</summary>
public sealed class CameraController : Component
{
    /// <summary>Units in a frame.</summary>
    private static readonly Vector2 Pace = new(1, 1 / 3f);

    private static readonly Rect FieldArea = new(10, 10, 100, 20), ButtonArea = new(10, 40, 100, 20);
    private static readonly OverlayStyle Style = new(FontSize: 15);

    private string locnums = "1";

    protected override void OnFrame() => Owner.Position += Keyboard.Arrows * Pace;

    protected override void OnOverlay()
    {
        locnums = Overlay.TextField(FieldArea, locnums, Style);
        if (!Overlay.Button(ButtonArea, "SetLocation", Style)) return;
        if (!int.TryParse(locnums, CultureInfo.InvariantCulture, out var locnum)) return;

        Owner.FindBelow<ParallaxSystem>()?.Owner.Destroy();
        ParallaxSystem.Create(Owner, locnum);
    }
}
