using GameNode;

namespace Gorlux.Level;

/// <summary>After the first, the endless patterns go round and round in one shuffled order.</summary>
internal sealed class EndlessOrder : PatternOrder
{
    public EndlessOrder(LevelNode level)
        : base(level) => SortRandomPatterns();

    public override string? getNextPatternName(float trackEnd, ref bool isLooped)
    {
        var name = Take();
        if (name is not null) Names.Add(name);
        return name;
    }

    private void SortRandomPatterns()
    {
        for (var last = Names.Count - 1; last > 0; last--)
        {
            var other = Dice.Below(last + 1);
            (Names[other], Names[last]) = (Names[last], Names[other]);
        }
    }
}
