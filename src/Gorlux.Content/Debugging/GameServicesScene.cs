/*
 * Builds a page with a row of general buttons over two panels, one for achievements and one for
 * leaderboards, and hands the pieces to a TestAch component on the page. Only Back gets its
 * handler here; the other buttons reach the component through its fields, so each new one needs a
 * field there too.
 */
using Gorlux.Debugging;

namespace Gorlux.Content.Debugging;

/// <summary>Buttons that unlock each achievement and send scores.</summary>
internal static class GameServicesScene
{
    private const float Width = 1360;

    public static void Build()
    {
        var page = DeveloperKit.Page("Game services", size: (Width + 100, 760));
        var test = page.Add<TestAch>();

        // The five buttons take 1296 of the 1360, which leaves 16 for each of the four gaps.
        var top = page.Group("Panels", at: (0, 262), size: (Width, 80)).InARow();
        top.Command("Back", Kit.Red, width: 200, icon: Icons.Back).Clicked += test.Back;
        test.AchButton = top.Command("Achievements", Kit.Gold, width: 330, icon: Icons.Trophy);
        test.LeaderButton = top.Command("Leaderboards", Kit.Gold, width: 330, icon: Icons.Podium);
        test.ConnectButton = top.Command("Connect", Kit.Blue, width: 218);
        test.ExitButton = top.Command("Sign out", Kit.Blue, width: 218);

        test.AchPanel = page.Well("AchPanel", (Width, 530), at: (0, -62));
        // Both panels fill the same place, so only one should be active at a time. The scene opens
        // on the achievements.
        test.LeaderPanel = page.Well("LeaderPanel", (Width, 530), at: (0, -62)).Hidden();
        Achievements(test, test.AchPanel);
        Leaderboards(test, test.LeaderPanel);
    }

    private static void Achievements(TestAch test, SceneObject panel)
    {
        Xy cell = (254, 60);
        // Five cells and their gaps take 1302 of the width. Six rows take 400 of the 410, so the
        // grid has room for 30 tiers.
        var grid = panel.Group("Tiers", at: (0, 48), size: (Width, 410)).InAGrid(columns: 5, cell, gap: 8);
        foreach (var tier in GameCenter.Achievements)
        {
            var button = grid.Button("", Kit.Plum, size: cell).Named(tier.Id);
            button.Text().Text = tier.Id;
            // The list keeps the order of GameCenter.Achievements, so a button and its tier have
            // the same index.
            test.AchButtons.Add(button);
        }

        test.ShowButton = panel.Command("Show", Kit.Green, at: (-130, -210));
        test.ResetButton = panel.Command("Reset", Kit.Red, at: (130, -210));
    }

    private static void Leaderboards(TestAch test, SceneObject panel)
    {
        // Buttons 380 wide, centred 200 to either side, leave a gap of 20 in the middle.
        const float Wide = 380, X = 200;
        test.SubmitScoreButton = panel.Command("Submit score", Kit.Blue, (-X, 110), Wide, Icons.Coin);
        test.SubmitDistanceButton = panel.Command("Submit distance", Kit.Blue, (X, 110), Wide, Icons.Road);
        test.ResetScoreButton = panel.Command("Reset score", Kit.Red, (-X, 15), Wide, Icons.Restart);
        test.ResetDistanceButton = panel.Command("Reset distance", Kit.Red, (X, 15), Wide, Icons.Restart);
        test.ShowLeaderboardsButton = panel.Command("Show scores", Kit.Green, (0, -110), Wide, Icons.Podium);
    }
}
