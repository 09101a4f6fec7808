using Gorlux.Core;
using Gorlux.Race;

namespace Gorlux.Desktop.Tests;

/// <summary>
/// Makes the real game save as often as it can: it clicks between the menu, the garage and the shop, buys fuel, and
/// leaves the window after every click. It logs how many packs the save held at the start, and after each saving.
/// </summary>
internal sealed class SpenderProbe : Component
{
    private const int Fortune = 1_000_000_000;
    private const int FramesToAClick = 2, ClicksToAVisit = 20;

    private int _clicks;

    private static int Packs => (Fortune - Progress.game.currency) / GameEnergy.Prices[0];

    public static void Register(Catalog catalog) => catalog.Scenes[nameof(SpenderProbe)] =
        () => new SceneObject("Probe").Add<SpenderProbe>().Owner.KeepAcrossScenes();

    protected override void OnStart()
    {
        if (!Progress.game.isComicsShowed) StartRich();

        // Coins and fuel lie in different sections, so they only agree in a save that is whole.
        var packsInTheBarrel = (GameEnergy.GetEnergy - GameEnergy.GetMaximum) / GameEnergy.Values[0];
        Log.Info($"loaded {Packs} paid, {packsInTheBarrel} in the barrel");
        Game.LoadLevel(Game.Scene.Garage);
        StartRoutine(Spend());
    }

    private static void StartRich()
    {
        SavedGame.SkipTutorials();
        (Progress.game.currency, Progress.game.isComicsShowed) = (Fortune, true);
        Progress.levels.TakeDate = Clock.LocalNow;
    }

    private static Vector2? PointOn(string parent, string button) => Scenery.FindAll<Button>()
        .Where(found => found.Owner.Name == button && Scenery.Find(parent) is { } above && found.Owner.IsWithin(above))
        .Select(found => (Vector2?)found.Area.ScreenBounds.Centre).FirstOrDefault();

    private IEnumerator<Wait> Spend()
    {
        while (true)
        {
            var staysInTheShop = ++_clicks / ClicksToAVisit % 3 != 2;
            var next = staysInTheShop
                ? PointOn("FuelPacks", "1") ?? PointOn("CurrencyPanel", "AddFuel")
                : PointOn("Shop", "Close") ?? PointOn("Controls", "Back");
            if ((next ?? PointOn("Start", "PLAY")) is { } point)
            {
                Stage.Current.Input.Add(InputEvent.Down(point));
                Stage.Current.Input.Add(InputEvent.Up(point));
            }

            yield return Wait.Frame;
            Stage.Current.SetPaused(_clicks % 2 == 0);

            // It is saved at the start of the next frame, and on the disk at that frame's end.
            for (var frame = 0; frame < FramesToAClick; frame++) yield return Wait.Frame;
            Log.Info($"saved {Packs} in {SceneLoader.Current}");
        }
    }
}
