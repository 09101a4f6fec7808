using GameNode;
using Gorlux.Combat;
using Gorlux.Race;

namespace Gorlux.Level;

/// <summary>
/// Places enemies. Its pool is the scene's own prototypes, one stack for each name, and copies of them.
/// </summary>
public sealed class EnemyGenerator : GeneratorBase<EnemyNode, EnemyGenerator.Enemy>
{
    private readonly Dictionary<string, Stack<Enemy>> enemiesDict = [];

    protected override bool SpawnsOnTheEdge => true;

    /// <summary>Does nothing: there is no one template. See <see cref="InitCustom"/>.</summary>
    public override void Init(SceneObject parent, SceneObject instance, Camera camera, float margin, int stackLength)
    {
    }

    public void InitCustom(SceneObject parent, Camera camera, float margin, IEnumerable<EnemyController> instances)
    {
        Watch(parent, camera, margin);
        foreach (var prototype in instances.Where(Existence.Exists))
        {
            enemiesDict.TryAdd(prototype.Owner.Name, []);
            prototype.Owner.SetActive(false);
            prototype.Owner.SetParent(parent);
            Store(Wrap(prototype.Owner));
        }
    }

    /// <summary>Points each prototype at the pilot. The copies made of them later take it over.</summary>
    public void EnemyesEvents(IEnumerable<EnemyController> instances)
    {
        var pilot = RaceLogic.instance?.player?.Owner;
        foreach (var prototype in instances.Where(Existence.Exists)) prototype.Target = pilot;
    }

    protected override Enemy Wrap(SceneObject copy) => new(copy);

    protected override void Store(Enemy spawned) => enemiesDict[spawned.gameObject.Name].Push(spawned);

    protected override Enemy? SpawnNode(EnemyNode node)
    {
        if (GetFreeObjectNamed(node.name) is not { } enemy) return null;

        (enemy.gameObject.Position, enemy.gameObject.Rotation) = (node.position, node.rotation);
        (enemy.controller.HealthMultiplier, enemy.controller.DamageMultiplier) =
            (node.healthMultipl, node.damageMultipl);
        enemy.gameObject.SetActive(true);

        // Each one while it is in play, a copy made on the spot as much as a prototype.
        RaceLogic.instance?.reviveEvent += enemy.Vanish;
        return enemy;
    }

    protected override void RemoveObject(Enemy spawned)
    {
        RaceLogic.instance?.reviveEvent -= spawned.Vanish;
        base.RemoveObject(spawned);
    }

    private Enemy? GetFreeObjectNamed(string name)
    {
        if (!enemiesDict.TryGetValue(name, out var stack)) return null;

        return stack.TryPop(out var free) ? free : CopyOfActive(name);
    }

    private Enemy CopyOfActive(string name)
    {
        Log.Warning($"No free enemy \"{name}\" in stack!!! Create new one");
        var source = activeNodes.First(enemy => enemy.gameObject.Name == name);
        return Wrap(source.gameObject.Clone(parentTransform, active: false));
    }

    public sealed class Enemy(SceneObject owner) : Spawned<EnemyNode>(owner)
    {
        public EnemyController controller { get; } = owner.Get<EnemyController>();

        /// <summary>Made once, so that tying it to a revive and untying it allocate nothing.</summary>
        public RaceLogic.OnRevive Vanish { get; } = owner.Get<EnemyController>().Vanish;
    }
}
