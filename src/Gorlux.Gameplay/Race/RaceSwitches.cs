namespace Gorlux.Race;

/// <summary>Which parts of a race are built. A developer can leave some out for one race.</summary>
public sealed class RaceSwitches
{
    public bool useGround = true, useDecor = true, useCollectible = true, useObjects = true;
    public bool useTriggers = true, useEnemies = true, usePrefabs = true;
    public bool useCar = true, useGUI = true;
    public bool useParallax = true, useShadows = true, useScraps = true, usePool = true, useRocketsPool = true;
}
