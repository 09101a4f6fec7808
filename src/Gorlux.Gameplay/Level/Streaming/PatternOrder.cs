using GameNode;

namespace Gorlux.Level;

/// <summary>Says which pattern comes next. It uses its level's list up.</summary>
internal abstract class PatternOrder
{
    protected PatternOrder(LevelNode level)
    {
        Names = level.patternNames;
        First = Take();
    }

    /// <summary>Opens the level; no rule applies to it.</summary>
    public string? First { get; }

    /// <summary>The length of what was left out and still counts as driven.</summary>
    public float skippedBossesDistance { get; protected set; }

    protected List<string> Names { get; }

    /// <summary>Null when nothing follows.</summary>
    public abstract string? getNextPatternName(float trackEnd, ref bool isLooped);

    protected string? Take()
    {
        if (Names is not [var name, ..]) return null;

        Names.RemoveAt(0);
        return name;
    }
}
