/*
 * Adds a row of channel controls to the settings: games, privacy policy, account deletion and a
 * pill with an email label, each with the component that serves it. Build also makes the window
 * that confirms a deletion, on the canvas and not in the row, and gives it to ClearPackageData.
 */
namespace Gorlux.Content.Services;

/// <summary>
/// What a regional channel may add to the settings. The row closes up over those that the host hides.
/// </summary>
internal static class ChannelControls
{
    private static readonly Xy ButtonSize = (320, 68);

    public static void Build(SceneObject canvas, SceneObject settings, float y)
    {
        // Three buttons of 320 and the pill of 460 take 1420 of the 1500, which leaves 80 for the
        // gaps.
        var row = settings.Group("Channel", at: (0, y), size: (1500, 72)).InARow();
        row.Button("MORE GAMES", Kit.Plum, size: ButtonSize, icon: Icons.Star).Named("MoreGame")
            .Owner.Add<MoreGameManager>();
        row.Button("PRIVACY POLICY", Kit.Plum, size: ButtonSize, icon: Icons.Lock).Named("Policy")
            .Owner.Add<PolicyManager>();

        var (pop, panel, _) = Window.On(canvas, "AccountRemoval", "DELETE ACCOUNT", size: (720, 400));
        panel.Caption(
            "Delete your account and all its data? This cannot be undone.", TextStyles.Body, (0, 34), (580, 120));
        var removal = row.Button("DELETE ACCOUNT", Kit.Red, size: ButtonSize, icon: Icons.Skull).Named("ClearData");
        var removing = removal.Owner.Add(new ClearPackageData
        {
            pop = pop,
            yes = panel.Button("YES", Kit.Red, at: (-150, -100), size: (240, 84)).Named("Yes"),
            no = panel.Button("NO", Kit.Green, at: (150, -100), size: (240, 84)).Named("No"),
        });
        // Going back is tied to NO, so leaving the window that way does not confirm the deletion.
        pop.ClosesOnBack(removing.no);

        var email = row.Picture("ui/pill", size: (460, 56)).Named("Email").Owner;
        email.Add(new EmailManager { EmailNum = email.Label("", TextStyles.Small.OneLine(), size: (420, 40)) });
    }
}
