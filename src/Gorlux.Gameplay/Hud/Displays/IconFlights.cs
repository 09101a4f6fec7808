namespace Gorlux.Hud;

/// <summary>
/// Flies icons from the world to its own object, which is their slot. The icons are its children and take turns, so
/// pickups that follow closely each get a flight.
/// </summary>
public sealed class IconFlights : Component
{
    private const float FlightsPerSecond = 3;

    /// <summary>How much larger an icon is in the middle of its flight.</summary>
    private const float Swell = 0.45f;

    /// <summary>Played when an icon arrives.</summary>
    public ClipPlayer? landing;

    private (Vector2 Start, float Share)[] _flights = [];
    private int _next;

    public void IcoAnim(Vector2 worldPoint)
    {
        _flights[_next] = (WorldToCanvas(worldPoint), 0);
        Pose(_next);
        _next = (_next + 1) % _flights.Length;
    }

    protected override void OnCreate() => _flights = new (Vector2, float)[Owner.Children.Count];

    protected override void OnFrame()
    {
        for (var i = 0; i < _flights.Length; i++)
        {
            if (!Owner.Children[i].IsActiveSelf) continue;

            _flights[i].Share += FlightsPerSecond * Clock.Delta;
            Pose(i);
            if (_flights[i].Share > 1) landing?.PlayFromStart();
        }
    }

    private Vector2 WorldToCanvas(Vector2 point) =>
        Camera.Main is { } camera ? Owner.Get<WidgetRect>().FromScreen(camera.WorldToScreen(point)) : Vector2.Zero;

    private void Pose(int index)
    {
        var (icon, (start, share)) = (Owner.Children[index], _flights[index]);
        icon.LocalPosition = start * MathF.Max(0, 1 - share);
        icon.LocalScale = new Vector2(1 + Swell * MathF.Sin(share * MathF.PI));
        icon.SetActive(share <= 1);
    }
}
