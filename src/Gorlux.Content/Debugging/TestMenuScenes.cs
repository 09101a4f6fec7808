/*
 * Builds two developer pages, one to pick a test scene and one to set up a custom race. Each page
 * puts one hidden sample into a grid and gives it as the origin to a script added to the same
 * page. Footer then ties that script's two handlers to the buttons, so the script has to exist
 * before the footer is made.
 */
using Gorlux.Debugging;

namespace Gorlux.Content.Debugging;

/// <summary>The list of the test scenes, and the switches of a custom race.</summary>
internal static class TestMenuScenes
{
    public static void Select()
    {
        var page = DeveloperKit.Page("Test levels", size: (940, 620));
        var list = page.Well("Scenes", (840, 340), at: (0, 46)).InAGrid(columns: 2, cell: (390, 88));
        var button = list.Button("", Kit.Blue, size: (390, 88)).Owner.Hidden();
        var menu = page.Add(new SelectTestLevelScript { buttonOrigin = button });
        Footer(page, y: -205, menu.onBack, "Custom race", menu.onTrip);
    }

    public static void CustomRace()
    {
        // Three cells of 330 and two gaps of 10 take 1010 of the well's 1060.
        Xy cell = (330, 72);
        var page = DeveloperKit.Page("Custom race", size: (1160, 720));
        var list = page.Well("Switches", (1060, 440), at: (0, 46)).InAGrid(columns: 3, cell, gap: 10);
        var row = list.Card("Switch", cell);
        row.Label("", TextStyles.Outlined(26).Left().OneLine(), at: (36, 2), size: (226, 44));
        var mark = row.Picture("ui/check-box", (-120, 2), (46, 46)).Owner.Icon(Icons.Check, (5, 5), 48);
        row.Add(new Toggle { Mark = mark, IsChecked = true, Travel = 2 });

        var options = page.Add(new CustomTripOptionsScene { toggleOrigin = row.Hidden() });
        Footer(page, y: -255, options.onBack, "Race", options.onTrip);
    }

    private static void Footer(SceneObject page, float y, Action back, string onward, Action go)
    {
        // Centres 402 apart and widths of 390 leave 12 between the buttons.
        page.Command("Back", Kit.Red, at: (-201, y), width: 390, Icons.Back).Clicked += back;
        page.Command(onward, Kit.Green, at: (201, y), width: 390, Icons.Flag).Clicked += go;
    }
}
