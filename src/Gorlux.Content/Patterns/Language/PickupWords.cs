using Gorlux.Content.Level;
using Gorlux.Level;

namespace Gorlux.Content.Patterns;

/// <summary>Lays out rewards along the road, each figure around its x. For those in the air see the jumps.</summary>
public static class PickupWords
{
    /// <summary>The height at which a vehicle and a running pilot both meet a coin.</summary>
    internal const float Low = 4.5f;

    private const float Spacing = 4.5f;
    private const float RowHeight = 3.3f;
    private const float Reach = 2;
    private const int Order = 2;

    /// <summary>A line that follows the ground.</summary>
    public static Pattern Coins(this Pattern pattern, float x, int count = 5, float up = Low)
    {
        for (var i = 0; i < count; i++) pattern.Coin(pattern.Ground.At(x + (i - (count - 1) / 2f) * Spacing, up));
        return pattern;
    }

    /// <summary>Two lines, one over the other, which a vehicle sweeps up together.</summary>
    public static Pattern Hoard(this Pattern pattern, float x, int columns, float over = 0) =>
        pattern.Coins(x, columns, over + Low - 1).Coins(x, columns, over + Low - 1 + RowHeight);

    public static Pattern Candy(this Pattern pattern, float x, float up = 15) =>
        pattern.Candy(pattern.Ground.At(x, up));

    /// <summary>A large, glittering candy. It is never recycled, so it does not belong on the endless track.</summary>
    public static Pattern PrizeCandy(this Pattern pattern, float x, float up = Low + 2) => pattern.With(root =>
        root.Part(ObjectType.Type.OtherPrefab, TrackTemplates.BonusCandy, pattern.Ground.At(x, up)));

    internal static Pattern Coin(this Pattern pattern, Vector2 at) => pattern.With(root =>
        Pickup(root, at, CollectibleItem.Type.Coins, NodeTemplates.CoinClip + ".0").Flicker(NodeTemplates.CoinClip, 1));

    internal static Pattern Candy(this Pattern pattern, Vector2 at) =>
        pattern.With(root => Pickup(root, at, CollectibleItem.Type.Candy, "track/pickups/candy").Turned(15));

    private static SceneObject Pickup(SceneObject root, Vector2 at, CollectibleItem.Type kind, string sprite)
    {
        var part = root.Part(ObjectType.Type.Collectible, "Pickup", at);
        part.Add(new CircleCollider { Radius = Reach, IsTrigger = true });
        part.Add(new CollectibleItem { objectType = kind, amount = 1 });
        return part.Picture(sprite, order: Order).Owner;
    }
}
