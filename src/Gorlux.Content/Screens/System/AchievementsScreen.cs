/*
 * Shows a closable panel with a bar for the share of achievements earned and a scrolling list of
 * cards, three to a row. Build takes the ids already earned and asks the same local test for the
 * count, the order and the look of each card.
 */
namespace Gorlux.Content.Screens;

/// <summary>Every achievement on a card of its own, those that are earned first.</summary>
public static class AchievementsScreen
{
    private const int Columns = 3;
    private const float Gap = 10;

    private static readonly Xy CardSize = (440, 116);

    public static void Build(IReadOnlySet<string> earnedIds)
    {
        var all = GameCenter.Achievements;
        // Counted over the known achievements and not taken from the size of the set, so an id
        // that matches none of them cannot push the bar past full.
        var earned = all.Count(IsEarned);
        var panel = SystemKit.ClosablePanel("Achievements", "ACHIEVEMENTS", size: (1470, 800), at: (0, -18));
        // The cast comes before the division, which would otherwise drop the fraction: 5 of 20
        // gives 0.25, not 0.
        panel.Bar("Earned", Kit.Gold, at: (14, 300), size: (520, 40), Icons.Trophy, value: (float)earned / all.Count)
            .Owner.Label($"{earned} / {all.Count}", TextStyles.Small, at: (0, 1));

        var rows = panel.ScrollList("List", size: (1390, 596), at: (0, -48)).Content!.Owner;
        // The sort is stable, so earned and unearned cards each keep the order of GameCenter. The
        // last row may hold fewer than three.
        foreach (var line in all.OrderByDescending(IsEarned).Chunk(Columns))
        {
            var row = rows.Group("Row", size: (Columns * (CardSize.X + Gap) - Gap, CardSize.Y)).InARow(Gap);
            foreach (var achievement in line) Card(row, achievement, IsEarned(achievement));
        }

        panel.PopsIn();

        bool IsEarned(Achievement achievement) => earnedIds.Contains(achievement.Id);
    }

    /// <summary>
    /// The text spans -103 to 203 and the medal ends at -115, so 12 units stay clear between them.
    /// </summary>
    private static void Card(SceneObject row, Achievement achievement, bool isEarned)
    {
        const float TextX = 50, TextWidth = 306;
        var card = row.Card(achievement.Id, CardSize, chosen: isEarned);
        card.Medal(achievement, isEarned, at: (-162, 3), size: 94)
            .Icon(isEarned ? Icons.Check : Icons.Lock, at: (32, -28), size: 36);
        card.Caption(
            achievement.NameKey, TextStyles.Outlined(27).Left().OneLine(), (TextX, 22), (TextWidth, 36),
            isEarned ? Kit.GoldText : Rgba.White);
        card.Caption(
            achievement.GoalKey, TextStyles.Body.Left().OneLine() with { FontSize = 22 }, (TextX, -14), (TextWidth, 30),
            isEarned ? Rgba.White : Kit.SoftText);
    }
}
