namespace Gorlux.Playtest;

public sealed class TutorialsTour : ITourArea
{
    public void Walk(Tour tour) => BilingualWalk.Run(tour, "Menu", (game, stop) =>
    {
        game.ClickWhenReady("Day 1/CLAIM");
        game.ClickWhenReady("PLAY");
        game.RunFor(7);
        game.Tap(Key.Enter);
        game.RunFor(0.2);
        game.RunUntilLoaded();
        stop("hints", 2);
        game.Tap(Key.P);
        game.ClickWhenReady("RESTART");
        game.RunFor(0.2);
        game.RunUntilLoaded();
        stop("boosters", 1.3);
        game.Click("REPAIR SHIELD/Charge");
        game.Click("BERSERKER/Charge");
        game.Go();
        game.RunFor(12);
        game.WreckCar();
        stop("revive", 2);
        game.Click("Revive");
        game.Pilot.Death();
        game.RunFor(4);
        game.ClickWhenReady("No");
        Scenery.Find<Gorlux.Tutorials.TutorialFBLeaderboard>(true)!.Owner.SetActive(true);
        stop("leaderboard", 5);
    });
}
