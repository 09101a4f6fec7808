/*
 * Offers testers a dialog of shortcuts into the race, the saved progress, the ads and the
 * achievements. CreateCheats finds or makes the component, and Show opens its one main dialog
 * through ModalWindow. Some buttons act at once; others ask for a further dialog, which queues
 * behind the main one and comes up as that closes. The id of the main dialog is kept so that later
 * calls show it again instead of building another.
 */
using Brannet.DebugModule;
using Gorlux.Race;
using Gorlux.Screens;

namespace Gorlux.Debugging;

/// <summary>
/// The testers' cheats, behind the debug panel's "CUSTOM". Like their dialog, they go with the scene.
/// </summary>
public sealed class GorluxCheats : Component
{
    private const int NoId = -1;
    private const int Lines = 2;
    private const int FuelStep = 10;

    private static readonly Singleton<GorluxCheats> pInstance = new();

    /// <summary>
    /// Dialog ids count up from 1, so NoId matches none and the first Show builds the dialog.
    /// </summary>
    private int cheatsWindowID = NoId;

    private static ModalWindow modal => ModalWindow.instance;

    public static void CreateCheats() => pInstance.GetOrCreate("_cheats").Show();

    public void Show()
    {
        if (modal.HasWindow(cheatsWindowID))
        {
            // Asked for again while it is up, it would come back once for every further press.
            if (modal.activeWindow != cheatsWindowID) modal.Show(cheatsWindowID, true);
            return;
        }

        // Show returns the id even when the dialog has to wait, so the rows can be set below in
        // either case. Cheats with a null action only close the dialog.
        cheatsWindowID = modal.Show(
            "Some game cheats",
            Cheat("test notifi 10 ", TestNotification),
            Cheat("Test levels", () => SceneLoader.Load(SelectTestLevelScript.SceneName)),
            Cheat("Die Car", () => RaceLogic.instance?.car?.IncreaseHealth(-100)),
            Cheat("Die Bob", KillPilot),
            Cheat("FB_POST", null),
            Cheat("Add 1 Candy", AddCandy),
            Cheat("Video", ShowVideos),
            Cheat("Energy", ShowEnergy),
            Cheat("Boosters", ShowBoosters),
            Cheat("Endless", () => Game.LoadLevel(Game.Scene.TripEndless)),
            Cheat("Reset Achievements", GameCenter.Instance.ResetAllAchievements));
        modal.SetDialogLinesCount(cheatsWindowID, Lines);
    }

    /// <summary>
    /// The buttons share one id because nothing here enables or disables them singly.
    /// </summary>
    private static ButtonInfo Cheat(string label, Action? action) => new(label, action, NoId);

    private static void ShowVideos()
    {
        // The first four buttons play the same ad, whatever their labels say.
        Action play = AdNetworkWrapper.instance.PlayAdBersercer;
        modal.Show(
            "VIDEOS",
            Cheat("bersercer", play), Cheat("fuel", play), Cheat("armor", play), Cheat("cundy", play),
            Cheat("banner", null));
    }

    /// <summary>
    /// Fuel is taken away by adding a negative step, so both buttons go through AddFuel.
    /// </summary>
    private static void ShowEnergy() => modal.Show(
        "Energy",
        Cheat("Show/Hide", () => GameEnergy.showEnergy = !GameEnergy.showEnergy),
        Cheat("Add 10 Fuel", () => GameEnergy.AddFuel(FuelStep)),
        Cheat("Del 10 Fuel", () => GameEnergy.AddFuel(-FuelStep)));

    private static void ShowBoosters() => modal.Show(
        "Add b00ster",
        Cheat("Berserk", () => Holdings.Add(ref Progress.game.boostBerserk, 1)),
        Cheat("Repair", () => Holdings.Add(ref Progress.game.boostRepair, 1)),
        Cheat("Revive", () => Holdings.Add(ref Progress.game.boostRevive, 1)));

    private static void KillPilot()
    {
        // Outside a race, or in one without a pilot, the button does nothing but close the dialog.
        if (RaceLogic.instance?.player is not { } pilot) return;

        // The value is written directly, below zero, and HealthChanged is called after it so that
        // it works from the new value.
        pilot.HealthModule.Barrel.Value = -1;
        pilot.HealthChanged();
    }

    private static void AddCandy()
    {
        Holdings.Add(ref Progress.game.candy, 1);
        // The count is already changed; this only refreshes a fortune screen, if the scene has
        // one.
        Scenery.Find<FortuneView>()?.UpdateValues();
    }

    private static void TestNotification()
    {
        const string Text = "Your daily bonus is ready. Open the game to receive the reward!";
        Reminders.Schedule("daily", id: 10, LanguageManager.Instance.GetTextValue(Text), seconds: 10);
    }
}
