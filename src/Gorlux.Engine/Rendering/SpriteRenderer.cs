namespace Gorlux.Engine.Rendering;

/// <summary>Shows a sprite in the world, with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer, ITinted, IPictured
{
    public Sprite? Sprite { get; set; }
    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>Adds its light to what lies behind it instead of covering it.</summary>
    public bool Glows { get; set; }

    /// <summary>Adds the picture's own light to it once more, from 0 to 1: a tint can only darken.</summary>
    public float Flash { get; set; }

    /// <summary>Scales the picture alone, not the object's children or colliders.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Where <see cref="SpriteId"/> picks from.</summary>
    public SpriteCollection? Collection { get; set; }

    public int SpriteId
    {
        get;
        set => (Sprite, field) = (Collection![value], value);
    }

    public override Rect Bounds => Area.Through(ToWorld);

    private Rect Area => Sprite?.UnitBounds ?? default;

    private Matrix3x2 ToWorld => Scale == Vector2.One ? Owner.ToWorld : Matrix3x2.CreateScale(Scale) * Owner.ToWorld;

    internal override void Draw(DrawList list, Camera? camera)
    {
        if (Sprite is null || Tint.A <= 0) return;

        var toScreen = camera!.ToScreen(ToWorld);
        list.AddSprite(Sprite, Area, toScreen, Tint.Pack(Glows), 1 / Sprite.PixelsPerUnit);
        if (Flash <= 0) return;

        var light = Tint.WithAlpha(Tint.A * Flash).Pack(glows: true);
        list.AddSprite(Sprite, Area, toScreen, light, 1 / Sprite.PixelsPerUnit);
    }
}
