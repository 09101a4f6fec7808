namespace Gorlux.Content.Interface;

/// <summary>Things to press. A button's first picture is its face, and its first label is its text.</summary>
public static class ButtonKit
{
    /// <summary>The face stands this far above the lip, so what is on it is raised by half of that.</summary>
    private const float Lip = 8;

    private const float Margin = 16;

    /// <summary>A wide button, named after its dictionary key. With an empty key its text is left to code.</summary>
    public static Button Button(
        this SceneObject parent, string key, Hue hue, Xy at = default, Xy? size = null, string? icon = null)
    {
        var box = size ?? (320, 88);
        var button = parent.BlankButton(key.Length > 0 ? key : "Button", hue, at, box);
        var face = box.Y - Lip;
        var iconSize = icon is null ? 0 : face * 0.68f;
        if (icon is not null) button.Owner.Icon(icon, ((iconSize - box.X) / 2 + Margin, Lip / 2), iconSize);

        var room = (box.X - 2 * Margin - iconSize - Margin / 2, face - Margin);
        button.Owner.Caption(key, TextStyles.Outlined(face * 0.44f), (iconSize / 2, Lip / 2 + 1), room);
        return button;
    }

    /// <summary>A wide button whose face takes exact colours.</summary>
    public static Button TintedButton(
        this SceneObject parent, string key, Rgba tint, Xy at = default, Xy? size = null, string? icon = null)
    {
        var button = parent.Button(key, Kit.Plain, at, size, icon);
        button.Owner.Get<Picture>().Tint = tint;
        return button;
    }

    /// <summary>A square button, named after its icon; blue unless a hue is given.</summary>
    public static Button IconButton(
        this SceneObject parent, string icon, Hue? hue = null, Xy at = default, float size = 88)
    {
        var button = parent.BlankButton(Path.GetFileName(icon), hue ?? Kit.Blue, at, (size, size + Lip / 2));
        button.Owner.Icon(icon, (0, Lip / 2), size * 0.64f);
        return button;
    }

    public static Button RoundButton(this SceneObject parent, string icon, Hue hue, Xy at = default, float size = 152)
    {
        var scale = size / 152;
        var button = Dress(parent, Path.GetFileName(icon), "ui/round-button", hue, at, (size, 164 * scale));
        button.Travel = 9 * scale;
        button.Owner.Icon(icon, (0, 6 * scale), size * 0.6f);
        return button;
    }

    /// <summary>A face to put anything on.</summary>
    public static Button BlankButton(this SceneObject parent, string name, Hue hue, Xy at, Xy size) =>
        Dress(parent, name, "ui/button", hue, at, size);

    /// <summary>A plum button, and the gold face that marks it while it is the chosen one.</summary>
    public static (Button Button, Picture Marker) Tab(
        this SceneObject parent, string key, Xy at = default, Xy? size = null, string? icon = null, bool chosen = false)
    {
        var button = parent.Button(key, Kit.Plum, at, size ?? (260, 80), icon);
        var marker = button.Owner.Picture("ui/tab", (0, Lip / 2), button.Area.Size - new Vector2(0, Lip));
        marker.Owner.SiblingIndex = 0;
        marker.Owner.SetActive(chosen);
        return (button, marker);
    }

    /// <summary>A check box named "Toggle", with its mark named "Check".</summary>
    public static Toggle Toggle(this SceneObject parent, Xy at = default, bool isChecked = false)
    {
        var box = parent.Surface("Toggle", "ui/check-box", at, (52, 52)).Owner;
        var mark = box.Icon(Icons.Check, (5, 5), 52).Named("Check");
        return box.Add(new Toggle { Mark = mark, IsChecked = isChecked, Travel = 2 });
    }

    /// <summary>Lets keys press it.</summary>
    public static T WithKeys<T>(this T control, params Key[] keys) where T : Component
    {
        control.Owner.Add(new KeyBinding { Keys = keys });
        return control;
    }

    /// <summary>The picture of a key, to tell the player of one.</summary>
    public static SceneObject KeyCap(this SceneObject parent, string legend, Xy at = default)
    {
        var cap = parent.Picture("ui/key", at, (24 + 14 * legend.Length, 38)).Owner;
        cap.Label(legend, TextStyles.Bare(18).OneLine(), at: (0, 3), color: Kit.Ink);
        return cap;
    }

    private static Button Dress(SceneObject parent, string name, string drawing, Hue hue, Xy at, Xy size) =>
        parent.Surface(name, $"{drawing}/{hue.Part}.0", at, size).Owner.Add(new Button
        {
            Travel = 6,
            PressedSprite = ResourceStore.Sprite($"{drawing}/{hue.Part}.1"),

            // A tinted face has to keep its colour, and is darkened instead.
            DisabledSprite = hue == Kit.Plain ? null : ResourceStore.Sprite($"{drawing}/{Kit.Grey.Part}.0"),
        });
}
