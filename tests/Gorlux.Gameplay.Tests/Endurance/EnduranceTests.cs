namespace Gorlux.Gameplay.Tests.Endurance;

/// <summary>Short forms of the commands <c>monkey</c> and <c>soak</c>.</summary>
public sealed class EnduranceTests
{
    [Fact]
    public void A_monkey_breaks_nothing_from_any_save()
    {
        var coverage = new Coverage();

        for (var seed = 0; seed < StartingSave.All.Count; seed++) MonkeyVisit.Pay(seed, frames: 3000, coverage);

        Assert.Superset(new HashSet<string> { "Menu", "Garage", "PreRace", "Race" }, coverage["states"].ToHashSet());
    }

    /// <summary>Bytes would count what other tests hold, so this counts objects.</summary>
    [Fact]
    public void Race_after_race_leaves_nothing_behind()
    {
        using var game = Soak.Start();
        var soak = new Soak(game);

        var stocks = Enumerable.Range(0, 6).Select(_ => soak.Race()).ToList();

        // The singletons remember the latest scene of each kind until the next one comes.
        Assert.InRange(stocks[^1].ScenesHeld, 0, 3);
        Assert.InRange(stocks[^1].Objects, 1, stocks[1].Objects);
    }
}
