namespace Gorlux.Race;

/// <summary>
/// Raises the top of the camera's band while the pilot is high over the road, so that a jump lifts him in the picture
/// instead of dropping the road, and whatever he will land on, out of it.
/// </summary>
public sealed class JumpRoom : Component
{
    /// <summary>
    /// As shares of the screen's height: where the road should stay, and how high he may go for that.
    /// </summary>
    private const float RoadRow = 0.3f, HighestRow = 0.72f;

    private FollowSystem.Offset _offset = null!;
    private float _usualRow;

    protected override void OnCreate()
    {
        _offset = Owner.Get<CarFollow>().offset;
        _usualRow = _offset.MaxYDistance;
    }

    protected override void OnFrame()
    {
        if (!_offset.player.Exists()) return;

        var screen = 2 * _offset.MainCamera.Size;
        var pilot = _offset.player.Position;
        var height = pilot.Y - Probe.Ray(pilot, -Vector2.UnitY, screen, Layers.Ground)?.Point.Y ?? screen;
        _offset.MaxYDistance = Math.Clamp(RoadRow + height / screen, _usualRow, HighestRow);
    }
}
