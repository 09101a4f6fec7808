namespace Gorlux.Engine.Animation;

/// <summary>Sprites shown one after another, round and round.</summary>
public sealed record FrameClip(string Name, IReadOnlyList<Sprite> Frames, float FramesPerSecond) : IAsset;
