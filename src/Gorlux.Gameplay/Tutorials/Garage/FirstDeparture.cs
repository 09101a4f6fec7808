using System.Globalization;
using Gorlux.Race;

namespace Gorlux.Tutorials;

/// <summary>The first start from the garage, at which the player watches the fuel being paid.</summary>
internal static class FirstDeparture
{
    private const int FallSteps = 100;
    private const float FallStep = 0.5f, SecondsPerStep = 0.01f;

    public static string Cost => PriceConfig.instance.energy.eachStart.ToString(CultureInfo.InvariantCulture);

    public static IEnumerator<Wait> AnimateFuelAndGo(SceneObject fuelText)
    {
        Audio.PlayAction(Audio.Action.OnStartGame);

        // This race starts even on an empty barrel.
        GameEnergy.GetFuelForRace();

        var paid = fuelText.Clone(fuelText.Parent);
        paid.Get<Label>().Text = "- " + Cost;
        for (var step = 0; step < FallSteps; step++)
        {
            paid.Position -= new Vector2(0, FallStep);
            yield return Wait.RealSeconds(SecondsPerStep);
        }

        RaceFare.CountStart();
        Game.LoadLevel(Game.Scene.Trip);
    }
}
