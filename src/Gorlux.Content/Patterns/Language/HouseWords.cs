using Gorlux.Content.Level;
using Gorlux.Level;

namespace Gorlux.Content.Patterns;

/// <summary>
/// The house that the pilot runs through on foot. What goes on inside is placed with the usual words.
/// </summary>
public static class HouseWords
{
    /// <summary>The pilot leaves the car this far before the first bay.</summary>
    private const float Forecourt = 40;

    /// <summary>
    /// A revive's helicopter drops the car 100 ahead, which must not be past where the pilot leaves it.
    /// </summary>
    private const float NoRevive = 115;

    /// <summary>The car waits this far after the last bay.</summary>
    private const float Backyard = 50;

    private const float BayWidth = 20;
    private const float BayHeight = 26;
    private const float LoftHeight = 11;
    private const float CarHeight = -TrackContent.StartHeight;
    private const int WallOrder = 3;

    private static readonly Vector2 Gate = new(3, 160);
    private static readonly Vector2 BalconyDeck = new(16, 1.2f);

    /// <summary>
    /// Its first bay starts at <paramref name="x"/>, and each is 20 long. It needs 160 of the pattern before it and 70
    /// after it, level from 50 before it on.
    /// </summary>
    public static Pattern House(this Pattern pattern, float x, int bays = 8, Premises? premises = null)
    {
        var look = premises ?? Premises.Saloon;
        var (ground, end) = (pattern.Ground, x + bays * BayWidth);
        pattern.OnFoot = (x - Forecourt, end + Backyard);
        return pattern.Clearing(x - Forecourt - 10, end + Backyard + 10).With(root =>
        {
            Trigger(root, ground.At(x - Forecourt - NoRevive), SceneObject.Untagged, nameof(GameTrigger.OffRevive));
            Trigger(root, ground.At(x - Forecourt), Tags.CarOut, "");
            Trigger(root, ground.At(end + Backyard, CarHeight), Tags.CarIn, nameof(GameTrigger.CarSpawn));
            root.Decor("track/house/sign-leave-car", ground.At(x - Forecourt + 6), WallOrder);
            root.Decor("track/house/sign-car-waits", ground.At(end + Backyard - 20), WallOrder);

            root.Decor("track/house/" + (look.Front ?? look.Gable), ground.At(x), WallOrder + 2).Scale =
                new Vector2(look.Front is null ? -1 : 1, 1);
            root.Decor("track/house/" + look.Gable, ground.At(end), WallOrder + 2);
            for (var bay = 0; bay < bays; bay++) Bay(root, ground.At(x + bay * BayWidth), look, bay);
        });
    }

    /// <summary>
    /// A floor 16 long from <paramref name="x"/> on, just high enough to run under and low enough to scramble onto.
    /// </summary>
    public static Pattern Balcony(this Pattern pattern, float x, float up = 11) => pattern.With(root =>
        root.Construction(
            "track/house/platform",
            pattern.Ground.At(x, up),
            new BoxCollider { Size = BalconyDeck, Offset = BalconyDeck * new Vector2(0.5f, -0.5f) }));

    /// <summary>So many balconies in a row, with the jump onto them and coins along them.</summary>
    public static Pattern Loft(this Pattern pattern, float x, int balconies)
    {
        for (var i = 0; i < balconies; i++) pattern.Balcony(x + i * BalconyDeck.X, LoftHeight);
        pattern.JumpTops.Add(x);
        return pattern.Coins(x + balconies * BalconyDeck.X / 2, 3 * balconies, LoftHeight + PickupWords.Low);
    }

    private static void Bay(SceneObject root, Vector2 corner, Premises look, int number)
    {
        // A hair wider than their places, so that no sky shows between neighbours.
        var overlap = new Vector2(1.003f, 1);
        root.Decor("track/house/" + look.Rooms[number % look.Rooms.Length], corner, WallOrder).Scale = overlap;
        root.Decor("track/house/" + look.Roof, corner + new Vector2(0, BayHeight), WallOrder + 1).Scale = overlap;
        root.Decor("track/house/" + look.Floor, corner + new Vector2(0, 0.2f), NodeTemplates.OverGround, Depth.Ground)
            .Scale = overlap;
    }

    private static void Trigger(SceneObject root, Vector2 at, string tag, string method)
    {
        var trigger = root.Part(ObjectType.Type.Trigger, "Trigger", at);
        trigger.Tag = tag;
        trigger.Add(new BoxCollider { Size = Gate, IsTrigger = true });
        trigger.Add(new GameTrigger { methodName = method });
    }
}
