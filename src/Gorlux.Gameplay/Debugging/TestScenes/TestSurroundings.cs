using Gorlux.Level;

namespace Gorlux.Debugging;

/// <summary>
/// Starts what the race's loader would: the effects, and on request the backdrop and a track without enemies.
/// </summary>
public sealed class TestSurroundings : Component
{
    private const int Shadows = 20, Scraps = 50;

    public bool hasBackdrop = true;
    public LevelGenerator? track;

    protected override void OnStart()
    {
        Pool.Init();
        if (hasBackdrop) ParallaxSystem.Create(Camera.Main!.Owner, 1);
        if (track is null) return;

        ShadowPool.Init(Shadows);
        PoolScrapsDynamic.Init(Scraps);
        track.Init(useCollectible: false, useTriggers: false, useEnemies: false, usePrefabs: false);
        track.BuildLevel(Game.Scene.Trip);
    }
}
