using Gorlux.Core;

namespace Gorlux.Playtest;

/// <summary>A sensible player who only wants to get to the garage, with nothing but the mouse.</summary>
public static class WayToTheGarage
{
    private const double LongestWay = 120, SecondsBetweenClicks = 0.5;

    /// <summary>Of a lesson; he clicks where it points.</summary>
    private const string Hand = "Hand";

    /// <summary>What he looks for, in this order.</summary>
    private static readonly string[] Signs =
        ["No", "Close", "OK", "NO", Hand, "GARAGE", "GO!", "Pause", "PLAY", "CONTINUE", "Back"];

    private static bool IsThere(GameDriver game) =>
        SceneLoader.Current == nameof(Game.Scene.Garage) && Game.currentState == Game.gameState.Garage
        && Clock.Scale == 1 && game.CanClick("GO");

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
        return Signs.SelectMany(name => shown.Where(area => area.Owner.Name == name))
            .Select(area => area.Owner.Name == Hand ? PointedAt(area) : PointOn(area.Owner))
            .FirstOrDefault(point => point is not null);
    }

    private static Vector2? PointedAt(WidgetRect hand) =>
        HitTest.ReceiverAt<IPressReceiver>(hand.ScreenBounds.Centre) is null ? null : hand.ScreenBounds.Centre;

    private static Vector2? PointOn(SceneObject button) =>
        button.Find<Pressable>() is { Interactable: true } ? WidgetSearch.PointOn(button) : null;
}
