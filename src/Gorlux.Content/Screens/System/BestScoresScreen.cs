/*
 * Shows the best score and the longest run side by side on a closable panel. Build turns both
 * numbers into text, so that Record only lays out a card and need not know what it measures.
 */
using System.Globalization;

namespace Gorlux.Content.Screens;

/// <summary>The player's own best on each of the two leaderboards.</summary>
public static class BestScoresScreen
{
    public static void Build(int score, int distance)
    {
        var panel = SystemKit.ClosablePanel("BestScores", "BEST SCORES", size: (860, 540), at: (0, -10));
        // The invariant culture keeps the figure's format the same whatever the language of the
        // device.
        Record(panel, "TOTAL SCORE", Icons.Trophy, score.ToString(CultureInfo.InvariantCulture), x: -196);
        Record(panel, "LONGEST RUN", Icons.Flag, Metres.Of(distance), x: 196);
        panel.PopsIn();
    }

    /// <summary>
    /// Cards 372 wide at -196 and 196 leave 20 between them. The right badge starts half a cycle
    /// later, so the two swing in opposition.
    /// </summary>
    private static void Record(SceneObject panel, string key, string icon, string amount, float x)
    {
        var card = panel.Card(key, size: (372, 396), at: (x, -14));
        var badge = card.IconBadge(icon, Kit.Blue, at: (0, 84), size: 176).Owner;
        badge.WhileShown(seconds: 2.4f).Swing(badge, degrees: 5, phase: x > 0 ? 0.5f : 0);
        card.Caption(key, TextStyles.Outlined(30).OneLine(), at: (0, -40), size: (330, 40));
        card.Well("Amount", size: (324, 88), at: (0, -120))
            .Label(amount, TextStyles.Outlined(52).OneLine(), size: (296, 70), color: Kit.GoldText);
    }
}
