namespace Gorlux.Content.Interface;

/// <summary>Labels. One without a size is a line as wide as its parent.</summary>
public static class TextKit
{
    private const float LineBox = 1.3f;

    /// <summary>Text that is shown as it stands: a number, or whatever code puts there.</summary>
    public static Label Label(
        this SceneObject parent, string text, TextStyle? style = null, Xy at = default, Xy? size = null,
        Rgba? color = null)
    {
        var setting = style ?? TextStyles.Heading;
        var box = size ?? (parent.Find<WidgetRect>()?.Size.X ?? Screen.Width, setting.FontSize * LineBox);
        return parent.Group("Text", at, box)
            .Add(new Label { Text = text, Style = setting, Tint = color ?? Rgba.White });
    }

    /// <summary>Text from the dictionary.</summary>
    public static Label Caption(
        this SceneObject parent, string key, TextStyle? style = null, Xy at = default, Xy? size = null,
        Rgba? color = null) =>
        parent.Label("", style, at, size, color).Translated(key);

    /// <summary>Every dictionary key of the kit passes through here. An empty one leaves the label to code.</summary>
    public static Label Translated(this Label label, string key)
    {
        if (key.Length == 0) return label;

        label.Text = Localizor.GetLoc(key);
        return label;
    }

    /// <summary>The first label of a button or another piece.</summary>
    public static Label Text(this Component piece) =>
        piece.Owner.FindBelow<Label>(inactiveToo: true) ?? throw new InvalidOperationException($"{piece} has no text.");
}
