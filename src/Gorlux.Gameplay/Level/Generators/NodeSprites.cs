using System.Diagnostics.CodeAnalysis;
using SpriteNode = GameNode.Sprite;

namespace Gorlux.Level;

/// <summary>Shows the sprites that nodes name.</summary>
internal static class NodeSprites
{
    public static bool IsLoadable([NotNullWhen(true)] this SpriteNode? sprite) =>
        !string.IsNullOrEmpty(sprite?.collection) && ResourceStore.Collection(sprite.collection) is not null;

    /// <summary>Like <see cref="IsLoadable"/>, and logs one that is not.</summary>
    public static bool Check(this SpriteNode? sprite)
    {
        if (sprite.IsLoadable()) return true;

        Log.Error("Some sprite in static/decor collection is not loadable!");
        return false;
    }

    /// <summary>Places the renderer's object too, and switches it on.</summary>
    public static void Show(this SpriteRenderer renderer, SpriteNode sprite, Vector2 position, float rotation)
    {
        renderer.Collection = ResourceStore.Collection(sprite.collection!);
        (renderer.SpriteId, renderer.Scale) = (sprite.id, sprite.scale);
        (renderer.SortingLayer, renderer.Order) =
            (sprite.sortingLayer ?? Renderer.DefaultSortingLayer, sprite.sortingOrder);
        (renderer.Owner.Position, renderer.Owner.Rotation) = (position, rotation);
        renderer.Owner.SetActive(true);
    }
}
