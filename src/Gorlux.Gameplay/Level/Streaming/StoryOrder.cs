using GameNode;

namespace Gorlux.Level;

/// <summary>
/// The story's list, without the tutorial once it is seen and without the bosses that are beaten, and with one bonus
/// pattern where the best distance falls.
/// </summary>
internal sealed class StoryOrder(LevelNode level, List<PatternNode> library) : PatternOrder(level)
{
    /// <summary>A best distance up to this earns no bonus.</summary>
    private const float SmallRecord = 500;

    private string? currentPattern = "Pattern_Pat_main_01";
    private bool bonusPatternUsed;
    private int bossesSkipped;

    public override string? getNextPatternName(float trackEnd, ref bool isLooped)
    {
        if (isLooped) return currentPattern;

        var next = InsertBonusPattern(trackEnd) ?? NextOfTheStory(ref isLooped);
        currentPattern = next ?? currentPattern;
        return next;
    }

    private string? InsertBonusPattern(float trackEnd)
    {
        var best = Progress.statistics.distanceMaxReached;
        if (bonusPatternUsed || trackEnd <= best || best <= SmallRecord) return null;

        bonusPatternUsed = true;
        var bonuses = library.FindAll(pattern => PatternNode.IsBonus(pattern.name));
        return bonuses.Count > 0 ? Dice.Pick(bonuses).name : null;
    }

    private string? NextOfTheStory(ref bool isLooped)
    {
        var name = Take();
        while (name is not null && PatternNode.IsTutorial(name) && Progress.tutorial.isRaceShown) name = Take();
        if (name is null) return null;

        if (PatternNode.IsTutorial(name)) isLooped = true;
        if (name != PatternNode.BossName || bossesSkipped++ >= Progress.game.bossLevel) return name;

        skippedBossesDistance += library.Named(name)?.End.X ?? 0;
        return Take();
    }
}
