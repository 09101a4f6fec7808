/*
 * Records which sprite is drawn, at what scale and in what sorting order, either filled in field
 * by field or captured from a live renderer.
 */
namespace GameNode;

/// <summary>A sprite by its collection and number, and how it is drawn.</summary>
public sealed class Sprite : Copyable<Sprite>
{
    public string? collection;
    public int id;
    public string? sortingLayer;
    public int sortingOrder;
    public Vector2 scale = Vector2.One;

    public Sprite()
    {
    }

    public Sprite(SpriteRenderer shown)
    {
        (collection, id, scale) = (shown.Collection?.Name ?? "", shown.SpriteId, shown.Scale);
        (sortingLayer, sortingOrder) = (shown.SortingLayer, shown.Order);
        // The record is still built without a collection name; the error is only logged.
        if (collection.Length == 0)
        {
            Log.Error(shown.Sprite?.Name + " collection is not loadable. Sprites would not be shown in game.");
        }
    }
}
