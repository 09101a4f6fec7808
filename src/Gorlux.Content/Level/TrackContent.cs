using Gorlux.Content.Enemies;
using Gorlux.Level;
using Gorlux.Race;

namespace Gorlux.Content.Level;

/// <summary>Everything that a race's track is made of.</summary>
public static class TrackContent
{
    /// <summary>The ground starts this far under the origin, where the vehicle is put.</summary>
    public const float StartHeight = -5;

    public static void Register(Catalog catalog)
    {
        RacePhysics.Register(catalog);
        NodeTemplates.Register(catalog);
        Backdrops.Register(catalog);
        Effects.Register(catalog);
        Bonuses.Register(catalog);
        Debris.Register(catalog);
        catalog.Settings[TrackPlan.ResourceName] = TrackPlan.ReadBaked;
    }

    /// <summary>
    /// Adds the following camera and the level generator to the scene that is being built. Whoever loads the race then
    /// starts the generator, the pools and the backdrop.
    /// </summary>
    public static LevelGenerator AddToScene()
    {
        var camera = SceneKit.MainCamera(Backdrops.Zenith);

        // The pilot rides a fifth of the way across, so that a boss 65 ahead of him is wholly in view.
        // He waits for Go near there too, clear of the booster panel.
        // On the road he stays below the middle, so that the boss is clear of the counters.
        camera.Owner.Add(new CarFollow
        {
            offset = { xOffset = 30, xOffsetMax = 0.42f, MinYDistance = 0.41f, MaxYDistance = 0.48f },
        });
        camera.Owner.Add<JumpRoom>();

        var plan = ResourceStore.Settings<TrackPlan>(TrackPlan.ResourceName)!;
        return SceneKit.Root("LevelGenerator").Add(new LevelGenerator
        {
            followCamera = camera,
            enemyHolder = EnemyContent.Holder(),
            startDX = { Y = StartHeight },
            allPatterns = plan.Library,
            levelNode = new() { patternNames = [.. plan.Story] },
            endlessLevelNode = new() { patternNames = [.. plan.Endless] },
        });
    }
}
