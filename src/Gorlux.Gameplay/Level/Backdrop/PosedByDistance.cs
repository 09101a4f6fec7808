namespace Gorlux.Level;

/// <summary>Poses its object's clip by the scored distance in place of the time.</summary>
public sealed class PosedByDistance : Component
{
    private Clip Clip => field ??= Owner.Get<ClipPlayer>().DefaultClip;

    protected override void OnStart() => OnFrame();

    protected override void OnFrame() =>
        Clip.Sample(LevelGenerator.DistanceWithoutBonusAndLoop(Camera.Main!.Owner.Position.X));
}
