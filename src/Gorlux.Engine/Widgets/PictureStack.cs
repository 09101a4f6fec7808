namespace Gorlux.Engine.Widgets;

/// <summary>
/// Draws pictures from below its object in an order of its own, for a figure whose limbs lie behind their parents.
/// </summary>
public sealed class PictureStack : VisibleWidget
{
    private readonly List<Picture> _pictures = [];

    /// <summary>Puts a picture over those that it holds already.</summary>
    public void Add(Picture picture)
    {
        picture.IsStacked = true;
        _pictures.Add(picture);
    }

    internal override void Draw(DrawList list, in Matrix3x2 toScreen, in Pen pen)
    {
        if (!Matrix3x2.Invert(Owner.ToWorld, out var toOwn)) return;

        foreach (var picture in _pictures)
        {
            if (!picture.IsLive || picture.Sprite is null) continue;

            // The looks of a part differ in size, and each is placed by its own pivot.
            var color = (picture.Tint * Tint * pen.Tint).Pack();
            list.AddSprite(picture.Sprite, picture.Sprite.Bounds, picture.Owner.ToWorld * toOwn * toScreen, color);
        }
    }
}
