namespace Gorlux.Race;

/// <summary>Marks where a scene puts the car.</summary>
public sealed class CarSpawnPoint : Component;
