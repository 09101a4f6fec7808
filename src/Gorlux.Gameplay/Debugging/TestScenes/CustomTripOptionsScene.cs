using Gorlux.Race;

namespace Gorlux.Debugging;

/// <summary>Starts one story race with some of its parts left out.</summary>
public sealed class CustomTripOptionsScene : Component
{
    public const string SceneName = nameof(CustomTripOptionsScene);

    /// <summary>Hidden and checked; the list's toggles are copied from it.</summary>
    public SceneObject toggleOrigin = null!;

    private readonly RaceSwitches _switches = new();

    public void SpawnToggle(string name, Action<bool> action) =>
        toggleOrigin.CloneLabelled<Toggle>(name).Changed += action;

    public void onTrip()
    {
        Entrance.useSettings = _switches;
        Game.LoadLevel(Game.Scene.Trip);
    }

    public void onBack() => Log.Info("Back");

    protected override void OnStart()
    {
        foreach (var field in typeof(RaceSwitches).GetFields())
        {
            SpawnToggle(field.Name, isOn => field.SetValue(_switches, isOn));
        }
    }
}
