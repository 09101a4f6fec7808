using Gorlux.Race;

namespace Gorlux.Level;

/// <summary>
/// On every obstacle, and at work on those tagged as a deck: it is solid only for a player who is wholly over it. A
/// solid edge would throw a short jump backward, or catch the car between its wheels.
/// </summary>
public sealed class OneWayDeck : Component
{
    /// <summary>Less than the radius of any wheel.</summary>
    private const float Margin = 0.8f;

    protected override void OnFrame()
    {
        if (Owner.Tag != Tags.Deck || RaceLogic.instance?.player is not { } pilot) return;

        var layer = Lowest(pilot) > Owner.Position.Y + Margin ? Layers.Constructions : Layers.Passable;
        if (Owner.Layer != layer) Owner.Layer = layer;
    }

    private static float Lowest(PlayerController pilot)
    {
        var lowest = pilot.Owner.Position.Y;
        if (!pilot.IsInCar) return lowest;

        foreach (var wheel in pilot.Car!.EngineModule.Wheels) lowest = Math.Min(lowest, wheel.Owner.Position.Y);
        return lowest;
    }
}
