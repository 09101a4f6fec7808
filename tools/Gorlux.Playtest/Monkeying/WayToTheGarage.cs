using Gorlux.Core;

namespace Gorlux.Playtest;

/// <summary>A sensible player who only wants to get to the garage, with nothing but the mouse.</summary>
public static class WayToTheGarage
{
    private const double LongestWay = 120, SecondsBetweenClicks = 0.5;

    /// <summary>What he looks for after a pointing hand, in this order.</summary>
    private static readonly string[] Buttons = ["No", "Close", "OK", "NO", "GARAGE", "GO!", "Pause", "PLAY", "Back"];

    private static bool IsThere(GameDriver game) =>
        SceneLoader.Current == nameof(Game.Scene.Garage) && Clock.Scale == 1 && game.CanClick("GO");

    /// <summary>Ends when the garage's GO can be pressed, and fails if that takes two minutes.</summary>
    public static void FindTheWayToTheGarage(this GameDriver game)
    {
        for (var end = Clock.RealSeconds + LongestWay; !IsThere(game); game.RunFor(SecondsBetweenClicks))
        {
            if (Clock.RealSeconds > end)
            {
                var inReach = Scenery.FindAll<Pressable>().Where(button => PointOn(button.Owner) is not null);
                throw new PlaytestException(
                    $"No way to the garage from \"{SceneLoader.Current}\", state {Game.currentState}, time scale "
                    + $"{Clock.Scale}. In reach: {string.Join(", ", inReach.Select(button => button.Owner))}.");
            }

            if (NextClick() is { } point) game.Click(point);
        }
    }

    private static Vector2? NextClick()
    {
        var shown = Scenery.FindAll<WidgetRect>();
        var pointedAt = shown.Where(area => area.Owner.Name == "Hand").Select(hand => (Vector2?)hand.ScreenBounds.Centre)
            .FirstOrDefault(point => HitTest.ReceiverAt<IPressReceiver>(point!.Value) is not null);
        return pointedAt ?? Buttons.SelectMany(name => shown.Where(area => area.Owner.Name == name))
            .Select(area => PointOn(area.Owner)).FirstOrDefault(point => point is not null);
    }

    private static Vector2? PointOn(SceneObject button) =>
        button.Find<Pressable>() is { Interactable: true } ? WidgetSearch.PointOn(button) : null;
}
