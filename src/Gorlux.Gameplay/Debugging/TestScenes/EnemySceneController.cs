/*
 * Lets a tester add enemies in steps and watch the time they report. SetEnemyes does the work for
 * adding and clearing: it makes what is missing and switches enemies on or off, while the list
 * keeps them all for reuse. The static delay events of enemies and guns feed one sum, which
 * OnAfterFrame shows and resets.
 */
using Gorlux.Combat;

namespace Gorlux.Debugging;

/// <summary>Fills a field of cages with enemies, and shows what they and their guns cost in each frame.</summary>
public sealed class EnemySceneController : Component
{
    public const int MostEnemies = 159;

    private const int EnemiesPerPress = 5;

    public EnemyHolder holder = null!;
    public Label fire = null!, currentDelay = null!, biggestDelay = null!, count = null!;

    private List<SceneObject> Cages = [], Targets = [];
    private bool enemyFire;
    private float currentDelayNum, biggestDelayNum;

    /// <summary>All that have been made; the first <see cref="enemyNum"/> are in play.</summary>
    public List<EnemyController> Enemyes { get; } = [];

    public int enemyNum { get; private set; }

    public void AddEnemyes() => SetEnemyes(enemyNum + EnemiesPerPress);

    public void SetEnemyes(int num)
    {
        // Each enemy needs a cage of its own. With 12 cages and 10 enemies in play, a press asks
        // for 15 and gets 12.
        num = Math.Clamp(num, 0, Math.Min(MostEnemies, Cages.Count));
        while (Enemyes.Count < num)
        {
            var enemy = Dice.Pick(holder.allEnemies).Owner.Clone(active: false);
            // An enemy's index in the list is also its cage's index, so the list's order must not
            // change.
            enemy.Position = Cages[Enemyes.Count].Position;
            Enemyes.Add(enemy.Get<EnemyController>());
        }

        // Visits just the enemies whose state changes: going from 5 to 10 switches 5 to 9 on, and
        // going from 10 to 0 switches 0 to 9 off.
        for (var i = Math.Min(num, enemyNum); i < Math.Max(num, enemyNum); i++) Enemyes[i].Owner.SetActive(i < num);
        count.ShowNumber(enemyNum = num);
    }

    public void ClearEnemyes()
    {
        // The enemies are hidden, not destroyed, and the next press shows them again.
        SetEnemyes(0);
        (biggestDelay.Text, biggestDelayNum) = ("0", 0);
    }

    /// <summary>Gives the enemies something to shoot at, or takes it away again.</summary>
    public void Fire()
    {
        SetEnemyFire(enemyFire = !enemyFire);
        fire.ShowSwitch(enemyFire);
    }

    protected override void OnStart()
    {
        EnemyController.DelayEvent += AddDelay;
        EnemyGun.DelayEvent += AddDelay;
        (Cages, Targets) = (Scenery.FindTagged(Tags.Object), Scenery.FindTagged(Tags.Player));
        SetEnemyFire(false);
    }

    protected override void OnAfterFrame()
    {
        currentDelay.ShowMilliseconds(currentDelayNum, unit: "");
        if (currentDelayNum > biggestDelayNum)
        {
            biggestDelayNum = currentDelayNum;
            biggestDelay.ShowMilliseconds(biggestDelayNum, unit: "");
        }

        // The reports of a frame add up, so the sum must start from zero for the next one.
        currentDelayNum = 0;
    }

    protected override void OnDestroy()
    {
        // The events are static and outlive this object; without this they would keep it
        // referenced and go on calling it.
        EnemyController.DelayEvent -= AddDelay;
        EnemyGun.DelayEvent -= AddDelay;
    }

    private void SetEnemyFire(bool enable) => Targets.ForEach(target => target.SetActive(enable));

    private void AddDelay(float seconds) => currentDelayNum += seconds;
}
