using Gorlux.Hud;

namespace Gorlux.Playtest;

/// <summary>The player in a race. He uses the boosters that he has, and pays for none with coins or a video.</summary>
internal sealed class Racer(GameDriver game, Autopilot? autopilot, Filmstrip? strip)
{
    private const double LongestRace = 1200;
    private const int FramesToNoticeTheRevive = 45;

    public void LoadBoosters()
    {
        foreach (var column in Scenery.FindAll<BoosterColumn>())
        {
            while (column is { Stock: > 0, IsFull: false }) game.Click(column.button);
        }
    }

    /// <summary>From the start until the pilot's death or the story's end.</summary>
    public RaceReport Race()
    {
        var (race, revive) = (game.Race, Scenery.Find<ReviveOffer>(inactiveToo: true)!);
        var referee = new Referee(race);
        var offeredFor = 0;
        for (var end = Clock.RealSeconds + LongestRace; !race.playerDead; referee.Watch())
        {
            if (Clock.RealSeconds > end) throw new PlaytestException($"A race has lasted {LongestRace} s.");

            strip?.Consider(referee);
            offeredFor = IsFromStock(revive) ? offeredFor + 1 : 0;
            if (offeredFor == FramesToNoticeTheRevive) game.Click(revive._buyReviveBtn);
            else if (autopilot is null) game.Step();
            else game.Step(autopilot);
        }

        autopilot?.LetGo();
        return referee.WriteUp();
    }

    /// <summary>The button then says "x2" in place of a price.</summary>
    private static bool IsFromStock(ReviveOffer revive) =>
        revive._buyReviveBtn is { Interactable: true, Owner.IsActive: true } && revive._reviveText.Text.StartsWith('x');
}
