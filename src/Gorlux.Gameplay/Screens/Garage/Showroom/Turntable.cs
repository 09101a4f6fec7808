using Gorlux.Race;

namespace Gorlux.Screens;

/// <summary>Stands the race's own vehicles on its object. Each is built on first need, and then kept.</summary>
public sealed class Turntable : Component
{
    /// <summary>By vehicle: the place and the size at which it fits the table.</summary>
    public (Vector2 At, float Scale)[] Poses = [];

    public Flourish Arrival = null!;

    private IGarageView _view = null!;
    private Action<bool> _showLoading = null!;
    private Action<int, CarController> _onBuilt = null!;
    private int _shown;
    private bool firstStart = true;

    public void Init(IGarageView view, Action<bool> showLoading, Action<int, CarController> onBuilt) =>
        (_view, _showLoading, _onBuilt) = (view, showLoading, onBuilt);

    public void Show(int vehicle)
    {
        if (!firstStart && vehicle == _shown) return;

        // A vehicle that is still on its way is no longer wanted.
        StopRoutines();
        _showLoading(false);
        _view.hideCars(_shown);
        _view.ShowCar(_shown = vehicle);
        if (firstStart) InitCar(vehicle);
        else if (_view.GetCurrentCar(vehicle) is null) StartRoutine(LoadCar(vehicle));
        else Arrival.Play();

        firstStart = false;
    }

    private IEnumerator<Wait> LoadCar(int vehicle)
    {
        _showLoading(true);
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        InitCar(vehicle);
        _showLoading(false);
        Arrival.Play();
    }

    /// <summary>A vehicle that cannot be built leaves a garage without anything to race in.</summary>
    private void InitCar(int current)
    {
        try
        {
            BuildCar(current);
        }
        catch (Exception exception)
        {
            SceneRescue.LeaveVehicle(current, $"The garage could not show the vehicle {current}", exception);
        }
    }

    private void BuildCar(int current)
    {
        var name = Vehicles.Template(current);
        if (ResourceStore.Template(name) is not { } template)
        {
            Log.Error($"Cannot init car: \"{name}\"");
            return;
        }

        var copy = template.Clone(Owner);
        copy.LocalPosition = Poses[current].At;
        copy.LocalScale *= Poses[current].Scale;
        _view.SetCar(current, copy);

        var car = copy.FindBelow<CarController>()!;
        car.Init(current);
        car.Break(true);
        foreach (var body in copy.FindAllBelow<RigidBody>()) body.Kind = BodyKind.Kinematic;

        // The figure on the rug stands in for the pilot.
        car.Player?.Owner.SetActive(false);
        _onBuilt(current, car);
    }
}
