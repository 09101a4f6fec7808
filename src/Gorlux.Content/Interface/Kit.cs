namespace Gorlux.Content.Interface;

/// <summary>
/// The interface kit's colours, and its plainest pieces. Every piece is a new child of the object that it is called on.
/// <c>at</c> counts from that object with y upward, which is its middle; the screen is 1600 by 900.
/// </summary>
public static class Kit
{
    /// <summary>Go on, buy, yes.</summary>
    public static readonly Hue Green = new("green");

    public static readonly Hue Blue = new("blue");

    /// <summary>Rewards, and what is chosen.</summary>
    public static readonly Hue Gold = new("gold");

    /// <summary>Close, no, danger.</summary>
    public static readonly Hue Red = new("red");

    public static readonly Hue Plum = new("plum");
    public static readonly Hue Grey = new("grey");

    /// <summary>White, for a face that code tints.</summary>
    public static readonly Hue Plain = new("plain");

    public static readonly Rgba Ink = Rgba.Hex(0x2b1638);
    public static readonly Rgba GoldText = Rgba.Hex(0xffdf4d);
    public static readonly Rgba SoftText = Rgba.Hex(0xe2ccf7);

    /// <summary>A root object with a canvas. A higher order lies on top.</summary>
    public static SceneObject Canvas(string name, int order = 0) =>
        new SceneObject(name).Add(new Canvas { Order = order, SortingLayer = Depth.Interface }).Area.Owner;

    /// <summary>A canvas over a still desert, for a scene that has no world of its own.</summary>
    public static SceneObject DesertCanvas(string name)
    {
        var canvas = Canvas(name);
        canvas.Picture("backdrops/sky.0", size: Screen.Size);
        canvas.Picture("backdrops/far-mesas", at: (0, -260));
        canvas.Picture("backdrops/dunes", at: (0, -355));
        return canvas;
    }

    /// <summary>A rectangle that shows nothing. Without a size it covers its parent.</summary>
    public static SceneObject Group(this SceneObject parent, string name, Xy at = default, Xy? size = null)
    {
        var area = parent.Child(name).Add<WidgetRect>();
        if (size is { } given) area.Size = given;
        else area.Stretch();

        area.Owner.LocalPosition += at;
        return area.Owner;
    }

    /// <summary>Lets a rectangle that shows nothing stop the pointer.</summary>
    public static SceneObject Catching(this SceneObject group) =>
        group.Add(new Picture { Tint = Rgba.ClearWhite }).Owner;

    /// <summary>A sprite that lets the pointer through, at its own size unless one is given.</summary>
    public static Picture Picture(this SceneObject parent, string sprite, Xy at = default, Xy? size = null)
    {
        var shown = ResourceStore.Sprite(sprite);
        return parent.Group(Path.GetFileName(sprite), at, size ?? shown.Bounds.Size)
            .Add(new Picture { Sprite = shown, TakesPointer = false });
    }

    /// <summary>A sprite at its own size, with the pivot that it was drawn about at that point.</summary>
    public static Picture Pivoted(this SceneObject parent, string sprite, Xy at = default)
    {
        var picture = parent.Picture(sprite, at);
        picture.Area.Pivot = -picture.Sprite!.Bounds.Min / picture.Sprite.Bounds.Size;
        return picture;
    }

    /// <summary>One of the <see cref="Icons"/>, or any other sprite fitted into a square.</summary>
    public static Picture Icon(this SceneObject parent, string icon, Xy at = default, float size = 64)
    {
        var picture = parent.Picture(icon, at, (size, size));
        picture.KeepsShape = true;
        return picture;
    }

    /// <summary>The parts of a drawing on a canvas, one unit to an art pixel.</summary>
    public static Figure CanvasFigure(this SceneObject parent, string drawing, Xy at = default, float scale = 1)
    {
        var stack = parent.Child(Path.GetFileName(drawing), at).Scaled(scale).Add<PictureStack>();
        return new Figure(stack.Owner, drawing, pixelsPerUnit: 1, (part, sprite) =>
            stack.Add(part.Add(new Picture { Sprite = sprite, TakesPointer = false })));
    }

    /// <summary>Lines the object's active children up from left to right.</summary>
    public static SceneObject InARow(this SceneObject group, float gap = 16) =>
        group.Add(new ListLayout { IsHorizontal = true, Spacing = new Vector2(gap) }).Owner;

    /// <summary>Sets the children in rows of that many, all of one size.</summary>
    public static SceneObject InAGrid(this SceneObject group, int columns, Xy cell, float gap = 12) =>
        group.Add(new GridLayout { Count = columns, CellSize = cell, Spacing = new Vector2(gap) }).Owner;

    /// <summary>Renames the component's object.</summary>
    public static T Named<T>(this T component, string name) where T : Component
    {
        component.Owner.Name = name;
        return component;
    }

    internal static Vector2 Size(this SceneObject widget) => widget.Get<WidgetRect>().Size;

    /// <summary>A sprite that stops the pointer.</summary>
    internal static Picture Surface(this SceneObject parent, string name, string sprite, Xy at, Xy size) =>
        parent.Group(name, at, size).Add(new Picture { Sprite = ResourceStore.Sprite(sprite) });
}
