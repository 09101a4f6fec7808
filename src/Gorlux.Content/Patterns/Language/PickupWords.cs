using Gorlux.Content.Tracks;
using Gorlux.Level;

namespace Gorlux.Content.Patterns;

/// <summary>
/// Lays out rewards, each figure around its x. What is over 13 up takes a jump, and over 22 a ramp too.
/// </summary>
public static class PickupWords
{
    /// <summary>The height at which a vehicle and a running pilot both meet a coin.</summary>
    private const float Low = 4.5f;

    private const float Spacing = 4.5f;
    private const float Reach = 2;
    private const int Order = 2;

    /// <summary>A line that follows the ground.</summary>
    public static Pattern Coins(this Pattern pattern, float x, int count = 5, float up = Low) =>
        pattern.CoinFigure(x, count, _ => up);

    /// <summary>The arc of a jump, highest at <paramref name="x"/>.</summary>
    public static Pattern CoinArc(this Pattern pattern, float x, int count = 9, float top = 15) =>
        pattern.CoinFigure(x, count, across => float.Lerp(top, Low + 2, across * across));

    /// <summary>Lines of coins, one over the other.</summary>
    public static Pattern CoinBlock(this Pattern pattern, float x, int columns, int rows, float up = Low)
    {
        for (var row = 0; row < rows; row++) pattern.Coins(x, columns, up + row * (Spacing - 1));
        return pattern;
    }

    /// <summary>
    /// A ramp with its foot at <paramref name="x"/>, and coins along the flight from it. It needs 70 of road.
    /// </summary>
    public static Pattern Stunt(this Pattern pattern, float x) =>
        pattern.Ramp(x).CoinFigure(x + 40, 7, across => 14 - 1.5f * across - 2.5f * across * across);

    public static Pattern Candy(this Pattern pattern, float x, float up = 15) => pattern.With(root =>
        Pickup(root, pattern.Ground.At(x, up), CollectibleItem.Type.Candy, "track/pickups/candy").Turned(15));

    /// <summary>A large, glittering candy. It is never recycled, so it does not belong on the endless track.</summary>
    public static Pattern PrizeCandy(this Pattern pattern, float x, float up = Low + 2) => pattern.With(root =>
        root.Part(ObjectType.Type.OtherPrefab, TrackTemplates.BonusCandy, pattern.Ground.At(x, up)));

    /// <param name="height">Over the ground, for a place across the figure from -1 to 1.</param>
    private static Pattern CoinFigure(this Pattern pattern, float x, int count, Func<float, float> height) =>
        pattern.With(root =>
        {
            var half = (count - 1) / 2f;
            for (var step = -half; step <= half; step++)
            {
                var at = pattern.Ground.At(x + step * Spacing, height(half > 0 ? step / half : 0));
                Pickup(root, at, CollectibleItem.Type.Coins, NodeTemplates.CoinClip + ".0")
                    .Flicker(NodeTemplates.CoinClip, 1);
            }
        });

    private static SceneObject Pickup(SceneObject root, Vector2 at, CollectibleItem.Type kind, string sprite)
    {
        var part = root.Part(ObjectType.Type.Collectible, "Pickup", at);
        part.Add(new CircleCollider { Radius = Reach, IsTrigger = true });
        part.Add(new CollectibleItem { objectType = kind, amount = 1 });
        return part.Picture(sprite, order: Order).Owner;
    }
}
