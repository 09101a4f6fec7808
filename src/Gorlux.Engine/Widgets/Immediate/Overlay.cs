namespace Gorlux.Engine.Widgets;

/// <summary>
/// The immediate-mode interface for debug screens: call it from a component's <c>OnOverlay</c> in every frame. Its
/// rectangles count from the top left of the screen with y downward. Its controls cover the canvases under them.
/// </summary>
public static class Overlay
{
    private const float Border = 2;
    private const float TextMargin = 4;

    private static readonly Rgba Edge = new(1, 1, 1, 0.3f);
    private static readonly Rgba Dark = new(0.08f, 0.05f, 0.13f, 0.75f);
    private static readonly Rgba Raised = new(0.27f, 0.22f, 0.38f, 0.95f);
    private static readonly Rgba Lit = new(0.38f, 0.32f, 0.52f, 0.95f);
    private static readonly GameLocal<TextLayout> Layout = new(() => new());

    private static OverlayInput Input => Stage.Current.Overlay;

    public static void Label(Rect area, string text, OverlayStyle? style = null) =>
        Write(OnScreen(area), text, style, Anchors.TopLeft);

    public static void Box(Rect area) => Fill(OnScreen(area), Dark);

    /// <summary>True once for each click.</summary>
    public static bool Button(Rect area, string text, OverlayStyle? style = null)
    {
        var face = Control(area);
        Fill(face, !face.Contains(Input.Now) ? Raised : Input.Held is null ? Lit : Dark);
        Write(Inset(face, TextMargin), text, style, Anchors.Centre);
        return Input.TakeClick(face);
    }

    /// <summary>One line that takes the keyboard after a click on it. Returns the text as edited.</summary>
    public static string TextField(Rect area, string text, OverlayStyle? style = null)
    {
        var face = Control(area);
        var hasFocus = Input.Focus is { } focus && face.Contains(focus);
        if (hasFocus) text = Edit(text);

        Fill(face, hasFocus ? Lit : Dark);
        Write(Inset(face, Border), text, style, Anchors.Left);
        return text;
    }

    /// <summary>A box to draw on. Returns its rectangle as dragged, to be passed in again in the next frame.</summary>
    public static Rect Window(Rect area, bool draggable = true)
    {
        if (draggable && Input.Held is not null && OnScreen(area).Contains(Input.Before))
        {
            var moved = area.Min + (Input.Now - Input.Before) * new Vector2(1, -1);
            var corner = Vector2.Clamp(moved, Vector2.Zero, Screen.Size - area.Size);
            area = new Rect(corner, corner + area.Size);
        }

        Fill(Control(area), Dark);
        return area;
    }

    private static Rect OnScreen(Rect area) => new(area.Min.X, Screen.Height - area.Max.Y, area.Width, area.Height);

    private static Rect Inset(Rect area, float by) => Rect.Around(area.Centre, area.Size - new Vector2(2 * by));

    private static Rect Control(Rect area)
    {
        Input.AddControl(OnScreen(area));
        return OnScreen(area);
    }

    private static string Edit(string text)
    {
        foreach (var input in Stage.Current.Input.Events)
        {
            if (input.What == InputEvent.Kind.Character && !char.IsControl(input.Character)) text += input.Character;
            else if (input == InputEvent.Down(Key.Backspace) && text.Length > 0) text = text[..^1];
        }

        return text;
    }

    private static void Fill(Rect area, Rgba color)
    {
        Stage.Current.Picture.AddSprite(Sprite.White, area, Matrix3x2.Identity, Edge.Pack());
        Stage.Current.Picture.AddSprite(Sprite.White, Inset(area, Border), Matrix3x2.Identity, color.Pack());
    }

    private static void Write(Rect area, string text, OverlayStyle? style, Vector2 usualAlignment)
    {
        var chosen = style ?? OverlayStyle.Usual;
        var setting = new TextStyle(chosen.FontSize)
        {
            SmallestSize = chosen.FontSize / 2,
            Alignment = chosen.Alignment ?? usualAlignment,
            Shadow = 0.07f,
        };
        Layout.Value.Lay(text, setting, area.Size)
            .Draw(Stage.Current.Picture, area, Matrix3x2.Identity, chosen.Color, Rgba.White);
    }
}
