/*
 * Builds a fixed list of named starting states for the monkeys, each pairing a name with a
 * DriverSetup. Most entries carry a Prepare action that writes into the global Progress, so
 * building the list changes no progress by itself. Played lays down the common base of a save, and
 * some entries then alter single fields on top of it, so it has to run first.
 */
using GameNode;
using Gorlux.Content.Patterns;
using Gorlux.Core;

namespace Gorlux.Playtest;

/// <summary>Where in the game a monkey finds himself. All of them start at the logo.</summary>
public sealed record StartingSave(string Name, DriverSetup Setup)
{
    private const int BossForms = 4, TopLevel = 5;

    public static IReadOnlyList<StartingSave> All { get; } =
    [
        new("empty", new DriverSetup()),
        Of("after the first race", () =>
        {
            // Both flags are set in one chained assignment, and nothing else of the tutorials is
            // skipped here.
            Progress.tutorial.isRaceShown = Progress.game.isComicsShowed = true;
            Progress.statistics.days = 1;
        }),
        Of("mid-story", () => Played(level: 2, coins: 900, stock: 1, bosses: 1)),
        Of("rich", () => Played(TopLevel - 1, coins: 500_000, stock: 20, bosses: 2)),
        Of("poor", () =>
        {
            Played(level: 0, coins: 0, stock: 0, bosses: 0);
            // Adds the difference to one, for example -4 when there are 5, because fuel can only
            // be changed by an amount here.
            Race.GameEnergy.AddFuel(1 - Race.GameEnergy.GetEnergy);
        }),
        .. Enumerable.Range(0, BossForms).Select(BeforeBoss),
        Of("story finished", () =>
        {
            Played(level: 3, coins: 20_000, stock: 2, BossForms);
            Progress.game.tripIsEnded = Progress.game.isFinalComicsShowed = true;
        }),
    ];

    /// <summary>
    /// The cast keeps the index from going negative: seed -1 becomes 4294967295, and with ten
    /// entries that picks index 5, "before boss 1".
    /// </summary>
    public static StartingSave For(int seed) => All[(int)((uint)seed % All.Count)];

    private static StartingSave Of(string name, Action prepare) => new(name, new DriverSetup { Prepare = prepare });

    /// <summary>
    /// Every race starts at the beginning, so the track is cut down to the bosses and their run-outs.
    /// </summary>
    private static StartingSave BeforeBoss(int beaten)
    {
        var story = Levels.Story;
        // Keeps the first two patterns, each boss and the pattern right after it. With a boss at
        // index 10 that is 0, 1, 10 and 11. The test for i < 2 comes first, so story[i - 1] is not
        // read at index -1.
        var kept = story.Where((_, i) => i < 2 || story[i].Name == PatternNode.BossName
            || story[i - 1].Name == PatternNode.BossName);
        return new($"before boss {beaten + 1}", new DriverSetup
        {
            ChangeCatalog = TestTrack.Of([.. kept], [.. Levels.Library]),
            Prepare = () => Played(TopLevel, coins: 3000, stock: 3, beaten),
        });
    }

    private static void Played(int level, int coins, int stock, int bosses)
    {
        SavedGame.SkipTutorials();
        SavedGame.UpgradeTo(level);
        var game = Progress.game;
        (game.currency, game.bossLevel, game.isComicsShowed) = (coins, bosses, true);
        game.candy = game.boostBerserk = game.boostRepair = game.boostRevive = stock;
        // The day grows with the bosses beaten: none gives day 2, two give day 12.
        Progress.statistics.days = 2 + 5 * bosses;
    }
}
