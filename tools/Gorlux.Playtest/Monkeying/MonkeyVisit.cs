using Gorlux.Core;
using Gorlux.Race;

namespace Gorlux.Playtest;

/// <summary>
/// A monkey is let loose on one save. Nothing may be logged as an error, nothing owned may fall below zero, and
/// wherever he leaves off a sensible player must find the way back to the garage. The seed decides all of it.
/// </summary>
public static class MonkeyVisit
{
    private const int FewestFramesBetweenChecks = 10 * Clock.FramesPerSecond;
    private const int MostFramesBetweenChecks = 150 * Clock.FramesPerSecond;

    private static readonly (string Name, Func<int> Amount)[] Belongings =
    [
        ("coins", () => Progress.game.currency),
        ("candy", () => Progress.game.candy),
        ("fuel", () => GameEnergy.GetEnergy),
        ("berserkers", () => Progress.game.boostBerserk),
        ("repairs", () => Progress.game.boostRepair),
        ("revives", () => Progress.game.boostRevive),
    ];

    public static void Pay(int seed, int frames, Coverage coverage)
    {
        var save = StartingSave.For(seed);
        var dice = new Random(seed);
        using var game = GameDriver.Start(save.Setup with { Seed = seed });
        var monkey = new Monkey(game, dice, coverage);
        coverage.Note("saves", save.Name);
        try
        {
            while (game.Frames < frames)
            {
                var check = game.Frames + dice.Next(FewestFramesBetweenChecks, MostFramesBetweenChecks);
                while (game.Frames < Math.Min(check, frames))
                {
                    monkey.Move();
                    CheckBelongings();
                    coverage.LookAround();
                }

                monkey.LetGo();
                coverage.Note("ways back", $"{SceneLoader.Current}/{Game.currentState}");
                game.FindTheWayToTheGarage();

                // Left to himself he dawdles among the windows.
                if (dice.Next(2) == 0) game.Click("GO");
            }
        }
        catch (PlaytestException failure)
        {
            throw new PlaytestException(
                $"The save \"{save.Name}\", frame {game.Frames}: {failure.Message}\nLast moves: {monkey.LastMoves}");
        }
        finally
        {
            coverage.Frames += game.Frames;
        }
    }

    private static void CheckBelongings()
    {
        foreach (var (name, amount) in Belongings)
        {
            if (amount() < 0) throw new PlaytestException($"The player has {amount()} {name}.");
        }
    }
}
