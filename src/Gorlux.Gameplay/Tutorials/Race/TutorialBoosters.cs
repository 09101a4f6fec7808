using Gorlux.Hud;

namespace Gorlux.Tutorials;

/// <summary>
/// Gives one of each booster before the second race, and holds Go back until a berserker and a repair are loaded, as
/// its words ask, however many more the player holds.
/// </summary>
public sealed class TutorialBoosters : Component
{
    public const int FirstRace = 2;

    public SceneObject objGO = null!, window = null!, block = null!;
    public BoosterColumn objHealth = null!, objBers = null!;

    /// <summary>They point at the columns, one after the other.</summary>
    public SceneObject handHealth = null!, handBers = null!;

    protected override void OnEnable()
    {
        if (Progress.tutorial is { isBoostersShown: false, isRaceShown: true } && Progress.statistics.days >= FirstRace)
        {
            StartRoutine(Teach());
        }
        else
        {
            Owner.SetActive(false);
        }
    }

    /// <summary>A column waits for its first press, unless it has nothing to load.</summary>
    private static bool IsWaiting(BoosterColumn column) => column.Charges == 0 && column.Stock > 0;

    private IEnumerator<Wait> Teach()
    {
        var stock = Progress.game;
        Holdings.Add(ref stock.boostBerserk, 1);
        Holdings.Add(ref stock.boostRepair, 1);
        Holdings.Add(ref stock.boostRevive, 1);
        block.SetActive(true);
        while (!objGO.IsActiveSelf) yield return Wait.Frame;

        objGO.SetActive(false);
        Progress.tutorial.isBoostersShown = true;
        window.SetActive(true);
        while (IsWaiting(objHealth) || IsWaiting(objBers))
        {
            handHealth.SetActive(IsWaiting(objHealth));
            handBers.SetActive(!IsWaiting(objHealth));
            yield return Wait.Frame;
        }

        window.SetActive(false);
        block.SetActive(false);
        objGO.SetActive(true);
        Utilities.RunActor(objGO.Get<ClipPlayer>(), isForward: true);
        Owner.SetActive(false);
    }
}
