namespace Gorlux.Engine.Widgets;

/// <summary>Fills its rectangle with a sprite, or with plain colour when it has none.</summary>
public sealed class Picture : VisibleWidget, IPictured
{
    public Picture() => TakesPointer = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Shows a whole texture in place of a sprite.</summary>
    public Texture? Texture
    {
        get => Sprite?.Texture;
        set => Sprite = value is null ? null : Sprite.Of(value);
    }

    /// <summary>The sprite keeps its proportions, centred within the rectangle.</summary>
    public bool KeepsShape { get; set; }

    /// <summary>How much of it shows, from 0 to 1. A plain sprite is cut off; a nine-slice keeps its ends.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    /// <summary>It fills from the bottom instead of from the left.</summary>
    public bool FillsUpward { get; set; }

    /// <summary>A <see cref="PictureStack"/> draws it.</summary>
    internal bool IsStacked { get; set; }

    internal override void Draw(DrawList list, in Matrix3x2 toScreen, in Pen pen)
    {
        var (sprite, area) = (pen.Sprite ?? Sprite ?? Sprite.White, Area.Bounds);
        if (IsStacked || FillAmount == 0 || area.Width <= 0 || area.Height <= 0) return;

        if (KeepsShape)
        {
            var room = area.Size / sprite.Bounds.Size;
            area = Rect.Around(area.Centre, sprite.Bounds.Size * MathF.Min(room.X, room.Y));
        }

        var tint = Tint * pen.Tint;
        Fill(list, sprite, area, toScreen, tint.Pack());
        if (pen.Light > 0) Fill(list, sprite, area, toScreen, tint.WithAlpha(tint.A * pen.Light).Pack(glows: true));
    }

    private void Fill(DrawList list, Sprite sprite, Rect area, in Matrix3x2 toScreen, uint color)
    {
        var share = FillsUpward ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);
        var filled = area with { Max = area.Min + area.Size * share };
        if (sprite.Slice == Vector4.Zero)
        {
            var (uv, shown) = (sprite.Uv, sprite.Uv.Size * share);
            var filledUv = new Rect(uv.Min.X, uv.Max.Y - shown.Y, shown.X, shown.Y);
            list.AddQuad(sprite.Texture, filled, filledUv, toScreen, color);
            return;
        }

        // A bar that is nearly empty dwindles to a dot, where a sliver would poke out of its round track.
        if (FillAmount < 1 && !FillsUpward && filled.Width < filled.Height)
        {
            filled = Rect.Around(filled.Centre, new Vector2(filled.Width));
        }

        list.AddSprite(sprite, filled, toScreen, color);
    }
}
