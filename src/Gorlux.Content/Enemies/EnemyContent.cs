using Gorlux.Combat;

namespace Gorlux.Content.Enemies;

/// <summary>The enemies' templates, each under its name in the <see cref="Roster"/>.</summary>
public static class EnemyContent
{
    private static readonly (EnemyStats Stats, Func<EnemyRig> Build)[] Builders =
    [
        (Roster.Trap, StaticEnemies.Trap),
        (Roster.Turret, StaticEnemies.Turret),
        (Roster.Mortar, StaticEnemies.Mortar),
        (Roster.Pylon, StaticEnemies.Pylon),
        (Roster.Soldier, MovingEnemies.Soldier),
        (Roster.Walker, MovingEnemies.Walker),
        (Roster.Monowheel, MovingEnemies.Monowheel),
        (Roster.Tank, MovingEnemies.Tank),
        (Roster.Wasp, FlyingEnemies.Wasp),
        (Roster.Saucer, FlyingEnemies.Saucer),
        (Roster.Blimp, FlyingEnemies.Blimp),
        (Roster.Rabbit, Animals.Rabbit),
        (Roster.Beetle, Animals.Beetle),
        (Roster.Dozer, Chasers.Dozer),
        (Roster.Spider, Chasers.Spider),
        (Roster.Saw, Chasers.Saw),
        (Roster.Sentinel, Chasers.Sentinel),
        (Roster.Stomper, Chasers.Stomper),
        (Roster.Emperor, Mothership.Build),
    ];

    public static void Register(Catalog catalog)
    {
        foreach (var (stats, build) in Builders) catalog.Templates[stats.Name] = () => build().Root;
        catalog.Templates[BossFinale.Name] = BossFinale.Build;
        catalog.Texts[GameNode.EndlessAIs.ResourceName] = () => XML.Serialize(EndlessBands.Settings());
    }

    /// <summary>Adds one prototype of every enemy to the scene. The boss's steps are not among them.</summary>
    public static EnemyHolder Holder()
    {
        var root = SceneKit.Root("Enemies");
        var prototypes = Builders
            .Select(builder => ResourceStore.Clone(builder.Stats.Name, root).Get<EnemyController>());

        // It shows none of them, but has their shots made while the scene loads.
        root.Add(new EnemyConstructor { Name = "" });
        return root.Add(new EnemyHolder { allEnemies = [.. prototypes] });
    }
}
