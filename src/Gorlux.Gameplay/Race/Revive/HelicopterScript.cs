using Gorlux.Combat;
using Gorlux.Level;

namespace Gorlux.Race;

/// <summary>
/// Brings the car back on a revive. It is spawned at the pilot and takes the height of the ground ahead of him; its
/// clip flies the car there.
/// </summary>
public sealed class HelicopterScript : Component
{
    /// <summary>How far ahead its clip must drop the car.</summary>
    public const float DropDistance = 100;

    private const float GroundReach = 100;

    /// <summary>The hook.</summary>
    public SceneObject CarStorage = null!;

    private CarController? car;
    private SceneObject? _likeness;

    /// <summary>An event of its clip.</summary>
    public void DropCar()
    {
        if (car is null) return;

        _likeness?.SetActive(false);
        _likeness?.Destroy();
        car.Owner.SetParent(null);
        Pool.Animate(Pool.Name(Pool.Objects.inCarTrigger), car.Owner.Position);
        car.Revive();
        car.EnableSuspension(true);
    }

    /// <summary>An event of its clip.</summary>
    public void Disable() => Owner.SetActive(false);

    protected override void OnEnable()
    {
        var ahead = Owner.Position + Vector2.UnitX * DropDistance;
        Owner.Position = Owner.Position with { Y = Terrain.HeightNear(ahead, GroundReach) };
        car = RaceLogic.instance?.car;
        if (car is null) return;

        car.Owner.SetParent(CarStorage, keepPlace: false);
        (car.Owner.LocalPosition, car.Owner.LocalRotation) = (Vector2.Zero, 0);
        car.ChangeSkin(0, Skins.HullDamage);
        _likeness = Likeness(car.Owner, CarStorage);
        Audio.PlayAction(Audio.Action.OnStartRevive);
    }

    /// <summary>
    /// The car is out of play until it is dropped, so what hangs from the hook is a copy of its pictures.
    /// </summary>
    private static SceneObject Likeness(SceneObject part, SceneObject parent)
    {
        var copy = new SceneObject(part.Name, parent)
        {
            LocalPosition = part.LocalPosition,
            LocalRotation = part.LocalRotation,
            LocalScale = part.LocalScale,
        };
        if (part.Find<SpriteRenderer>() is { } shown)
        {
            copy.Add(new SpriteRenderer
            {
                Sprite = shown.Sprite,
                Tint = shown.Tint,
                SortingLayer = shown.SortingLayer,
                Order = shown.Order,
            });
        }

        foreach (var child in part.Children.Where(child => child.IsActiveSelf && child.Find<Bar>() is null))
        {
            Likeness(child, copy);
        }

        return copy;
    }
}
