/*
 * Creates and feeds the generators that turn pattern nodes into objects on the track. The Add
 * methods come first, one for each kind that is wanted, and put each generator on its own child of
 * the track before initialising it. Feed then runs for each pattern joined to the track and hands
 * every list to the generator of its kind.
 */
using System.Diagnostics.CodeAnalysis;
using GameNode;
using Gorlux.Combat;

namespace Gorlux.Level;

/// <summary>A track's generators, one for each kind of node. Nodes of a kind that has none are dropped.</summary>
public sealed class NodeGenerators
{
    private GroundGenerator? _ground;
    private DecorGenerator? _decor;
    private CollectibleGenerator? _collectibles;
    private ObjectGenerator? _obstacles;
    private TriggerGenerator? _triggers;
    private EnemyGenerator? _enemies;
    private OtherPrefabsGenerator? _extras;

    /// <summary>
    /// Null until AddEnemies has run, so callers have to allow for a track without enemies.
    /// </summary>
    public EnemyGenerator? Enemies => _enemies;

    /// <summary>
    /// Add assigns the field before the arguments of Init are evaluated, so _ground.Owner is
    /// already the new child. On a second call Add returns null, and the ?. skips Init together
    /// with its arguments, which leaves the first generator as it was. The other Add methods work
    /// the same way.
    /// </summary>
    public void AddGround(SceneObject track, Camera camera) =>
        Add(ref _ground, track, "_ground")?.Init(_ground.Owner, Template(TrackTemplates.Ground), camera, 100, 20);

    public void AddDecor(SceneObject track, Camera camera) =>
        Add(ref _decor, track, "_decor")?.Init(_decor.Owner, Template(TrackTemplates.Decor), camera, 40, 20);

    public void AddCollectibles(SceneObject track, Camera camera) => Add(ref _collectibles, track, "_collectible")
        ?.Init(_collectibles.Owner, Template(TrackTemplates.Collectible), camera, 20, 40);

    public void AddObstacles(SceneObject track, Camera camera) => Add(ref _obstacles, track, "_simpleObjects")
        ?.Init(_obstacles.Owner, Template(TrackTemplates.Obstacle), camera, 40, 20);

    public void AddTriggers(SceneObject track, Camera camera) =>
        Add(ref _triggers, track, "_triggers")?.Init(_triggers.Owner, Template(TrackTemplates.Trigger), camera, 20, 5);

    /// <summary>
    /// Takes prototypes from the caller in place of a named template, so no template lookup can
    /// fail here.
    /// </summary>
    public void AddEnemies(SceneObject track, Camera camera, List<EnemyController> prototypes) =>
        Add(ref _enemies, track, "_enemies")?.InitCustom(_enemies.Owner, camera, 50, prototypes);

    public void AddExtras(SceneObject track, Camera camera) =>
        Add(ref _extras, track, "_prefabs")?.InitCustom(_extras.Owner, camera, 20, [TrackTemplates.BonusCandy]);

    /// <summary>
    /// The nodes must already be in track coordinates, since nothing is shifted here.
    /// </summary>
    public void Feed(PatternNode pattern)
    {
        _ground?.AddObjects(pattern.grounds);
        _decor?.AddObjects(pattern.decors);
        _collectibles?.AddObjects(pattern.collectibles);
        _obstacles?.AddObjects(pattern.objects);
        _triggers?.AddObjects(pattern.triggers);
        _extras?.AddObjects(pattern.otherPrefabs);
        _enemies?.AddObjects(pattern.enemies);
    }

    /// <summary>The new generator on a child of its own, or null if there already is one.</summary>
    private static T? Add<T>([NotNull] ref T? generator, SceneObject track, string name)
        where T : Component, new() =>
        generator is null ? generator = new SceneObject(name, track).Add<T>() : null;

    /// <summary>
    /// Throws during set-up and names the missing template, so that Init never receives null.
    /// </summary>
    private static SceneObject Template(string name) =>
        ResourceStore.Template(name) ?? throw new KeyNotFoundException($"There is no template \"{name}\".");
}
