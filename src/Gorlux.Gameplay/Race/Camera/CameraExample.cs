namespace Gorlux.Race;

/// <summary>Shows how the tools are started on a car. It never runs them.</summary>
public sealed class CameraExample : FollowSystem
{
    protected override void OnStart() => StartFollow(Scenery.FindTagged(Tags.CarMain).FirstOrDefault());
}
