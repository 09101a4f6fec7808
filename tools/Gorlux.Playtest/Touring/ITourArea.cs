namespace Gorlux.Playtest;

/// <summary>
/// One part of the tour. Add a class to <c>Touring/Areas</c> and it is found: <c>FortuneWheelTour</c> becomes the area
/// "fortune-wheel". It starts games of its own, so no area depends on another.
/// </summary>
public interface ITourArea
{
    void Walk(Tour tour);
}
