/*
 * Opens toasts, achievements, scores, the rating question and the video card one after another in
 * a single game for each language, and photographs each a second after it opens. The game runs on
 * a bare canvas put into the catalog as the "Desert" scene. Windows are closed between stops, so
 * that one does not cover the next.
 */
using Gorlux.Content.Interface;
using Gorlux.Core;
using Gorlux.Localization;
using Gorlux.Services;

namespace Gorlux.Playtest;

/// <summary>What the desktop draws in the place of a phone's services, in both languages.</summary>
public sealed class SystemScreensTour : ITourArea
{
    public void Walk(Tour tour)
    {
        foreach (var language in LanguageSelector.LanguageList) Walk(tour, language);
    }

    private static void Walk(Tour tour, MLanguage language)
    {
        using var game = GameDriver.Start(new DriverSetup
        {
            Scene = "Desert",
            ChangeCatalog = catalog => catalog.Scenes["Desert"] = () => Kit.DesertCanvas("Desert"),
            Dictionary = language,
        });
        var stop = BilingualWalk.StopsOf(tour, game, language);
        var services = GameCenter.Instance;

        Show("toast", () => AndroidToastNotification.ShowToast(
            Localizor.GetLoc("Your record is on the clipboard. Paste it anywhere!")!,
            AndroidToastNotification.ToastLength.LENGTH_LONG));
        game.RunFor(3);
        Show("achievement-unlocked", () => services.CheckDestroyer(10000));
        services.CheckMagnat(1000);
        services.CheckTimekiller(3);
        // Three achievement checks may have left toasts waiting, and they must be gone before the
        // list is photographed.
        game.RunUntil(() => !game.Shows("Toast"), seconds: 20);

        Show("achievements", services.ShowAchievements);
        game.Hover("List");
        Show("achievements-end", () => game.Scroll(-50));
        game.Click("Close");

        // Submitted first, so that the leaderboards have scores to show.
        services.SubmitScore(48250);
        services.SubmitDistance(6120);
        Show("best-scores", services.ShowLeaderBoards);
        game.Click("Close");

        Progress.statistics.days = 2;
        Show("question", RateUsManager.TryToRate);
        game.Click("No");

        Show("video-card", () => ADManager.ShowAD(ADManager.ADName.GetCoinVideo));

        // The local function opens first and then hands over to the stop, which runs the game,
        // takes the picture and checks the labels.
        void Show(string name, Action open)
        {
            open();
            stop(name, afterSeconds: 1);
        }
    }
}
