using GameNode;
using Gorlux.Level;

namespace Gorlux.Race;

/// <summary>
/// The tutorial's stretch repeats until the newcomer has tried both controls. Only its first pass counts as driven:
/// a repeat pays no coins, adds no distance and counts no broken obstacles, however long he waits.
/// </summary>
internal static class TutorialLaps
{
    public static bool IsRepeatAt(float x)
    {
        Scan(x, out var isOnARepeat);
        return isOnARepeat;
    }

    /// <summary>How much of the repeats lies left of that x of the world.</summary>
    public static float RepeatedUpTo(float x) => Scan(x, out _);

    /// <remarks>Allocates nothing, since a coin calls it.</remarks>
    private static float Scan(float x, out bool isOnARepeat)
    {
        var (repeated, isFirst) = (0f, true);
        isOnARepeat = false;
        if (LevelGenerator.instance is not { } level) return repeated;

        foreach (var stretch in level.levelPatterns)
        {
            if (!PatternNode.IsTutorial(stretch.name)) continue;

            if (!isFirst)
            {
                repeated += Math.Clamp(x - stretch.minX, 0, stretch.ds);
                isOnARepeat |= x >= stretch.minX && x < stretch.maxX;
            }

            isFirst = false;
        }

        return repeated;
    }
}
