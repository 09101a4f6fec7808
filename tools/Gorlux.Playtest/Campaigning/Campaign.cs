using Gorlux.Core;
using Gorlux.Race;

namespace Gorlux.Playtest;

/// <summary>
/// Plays the game as it is met: from the logo through every screen and race to the first endless one.
/// </summary>
public sealed class Campaign(GameDriver game, CampaignPlan plan, Filmstrip? strip = null)
{
    private const double SecondsForADialog = 1;

    private readonly Racer _racer = new(game, plan.Plays ? new Autopilot(plan.Seed) : null, strip);
    private RaceReport? _latest;
    private int _races;

    /// <summary>Null until the closing comic has been seen.</summary>
    public int? RacesToFinish { get; private set; }

    /// <summary>A game with the save that the plan starts from.</summary>
    public static GameDriver Start(CampaignPlan plan) => GameDriver.Start(
        new DriverSetup { Seed = plan.Seed, Prepare = plan.IsEndless ? SavedGame.FinishEverything : null });

    /// <summary>Gives each race once the shopping after it is done.</summary>
    public IEnumerable<RaceReport> Play()
    {
        foreach (var sight in Newcomer.Play(game, AfterActing))
        {
            if (sight is Newcomer.Start) _racer.LoadBoosters();
            if (sight is Newcomer.ClosingComic) Finish();
            if (sight is not Newcomer.Garage) continue;

            var purchases = VisitTheGarage();
            if (_latest is not { } race) continue;

            _latest = null;
            yield return race with { Purchases = purchases };
            if (race.IsEndless || (RacesToFinish is null && _races >= plan.MostRaces)) yield break;
        }
    }

    private void AfterActing(string sight)
    {
        if (sight is Newcomer.Garage) WaitForFuelIfOut();
        if (sight is not (Newcomer.Start or Newcomer.Hints)) return;

        var isStoryOver = Progress.game.tripIsEnded;
        _latest = _racer.Race() with { Number = ++_races };
        if (_latest.IsEndless != isStoryOver) throw new PlaytestException($"Race {_races} ran on the wrong track.");
    }

    private void Finish()
    {
        RacesToFinish = _races;
        strip?.Save("closing-comic");
    }

    private List<string> VisitTheGarage()
    {
        var shopper = new Shopper(game);
        shopper.SpendCandy();
        shopper.Take(plan.Vehicle);
        return plan.Buys ? shopper.Shop() : [];
    }

    private void WaitForFuelIfOut()
    {
        game.RunFor(SecondsForADialog);
        if (!game.CanClick("NoFuel/Close")) return;

        game.Click("NoFuel/Close");
        game.Time.Advance(TimeSpan.FromSeconds(GameEnergy.GetRestoreTime * GameEnergy.GetMaximum));
    }
}
