/*
 * Builds the race screen's lessons out of dimmers, Flaffy's guide bubbles and tapping hands, and
 * passes the parts to a tutorial component for each lesson. Add makes the booster lesson on the
 * canvas and the revive lesson beside the interface that slides; Leaderboard is a separate entry
 * that builds a login window under a hidden root. Places and sibling indexes are read from the
 * panel while building, so the panel must be laid out first.
 */
using Gorlux.Hud;
using Gorlux.Tutorials;

namespace Gorlux.Content.Tutorials;

/// <summary>The tutorials of the race screen that come after the first race.</summary>
internal static class RaceLessons
{
    public static void Add(SceneObject canvas, IGUIBoosterPanel boosters)
    {
        Boosters(canvas, boosters);
        Revive(boosters.revive, boosters._interfacesAnim);
    }

    /// <summary>It is switched off, as no host offers a social login.</summary>
    public static void Leaderboard(SceneObject canvas, GUIView view)
    {
        var root = canvas.Group("LeaderboardIntroduction").Hidden();
        var blocker = root.Dimmer(alpha: 0);
        var window = root.Panel("Window", size: (700, 580)).PopsIn();
        window.Title("RACE YOUR FRIENDS");
        window.Showpiece(Icons.Podium, at: (0, 116), size: 150);
        window.Caption("Log in to see how far your friends have driven.", TextStyles.Body, (0, -14), (440, 80));
        var reward = window.Picture("ui/pill", at: (12, -92), size: (190, 52)).Owner;
        reward.Icon(Icons.Coin, at: (-84, 0), size: 66);
        root.Add(new TutorialFBLeaderboard
        {
            gui = view,
            blocker = blocker,
            window = window,
            fbRewardText = reward.Label("", at: (16, 1), size: (130, 48), color: Kit.GoldText),
            btnLogin = window.Button("LOGIN", Kit.Blue, at: (0, -190), icon: Icons.Friends),
            btnClose = window.CloseButton(),
        });
    }

    private static void Boosters(SceneObject canvas, IGUIBoosterPanel panel)
    {
        var root = canvas.Group("BoostersTutorial");
        // Only the window is hidden; the root, which carries the component, is not.
        var window = root.Group("Window").Hidden();
        window.Guide(
            "A PRESENT!", "Three free boosters: a revive for later, and two to load now. Press USE on each!",
            at: (200, -346), size: (660, 166), tail: Anchors.Left);

        var block = panel._back.Dimmer(alpha: 0.25f).FadesIn().Named("Block").Owner;
        // At the bottom of the panel's back, so that the back's other children stay above the
        // dimmer.
        block.SiblingIndex = 0;
        root.Add(new TutorialBoosters
        {
            objGO = panel.goBtn.Owner,
            window = window,
            block = block,
            objHealth = panel.restore,
            objBers = panel.berserker,
            handHealth = HandOn(panel.restore),
            handBers = HandOn(panel.berserker),
        });

        // The hand belongs to the window and so is hidden with it. Its place is read once from the
        // button's Position, so it does not follow a button that moves later, and the window must
        // keep the origin that Position is measured from.
        SceneObject HandOn(BoosterColumn column) => window.Hand(column.button.Owner.Position + new Vector2(96, -8));
    }

    private static void Revive(ReviveOffer offer, InterfaceSlide slide)
    {
        // The dimmer lies over the controls and under the button, and the hand over that.
        var root = slide.Owner.Group("ReviveTutorial");
        // The index and the LocalPosition used below fit only if the offer is a direct child of
        // the slide's owner.
        root.SiblingIndex = offer.Owner.SiblingIndex;
        var back = root.Dimmer(alpha: 0.6f).FadesIn();
        // Not a child of the root, which would put it under the button too. Hiding one therefore
        // leaves the other as it is, and the component is given both.
        var window = slide.Owner.Group("ReviveExplanation").Hidden();
        window.Guide(
            "WRECKED!", "No worries! Press REVIVE and a helicopter drops off a new ride.",
            at: offer.Owner.LocalPosition + new Vector2(130, -220), size: (560, 180), tail: Anchors.Left);
        // From the right, above the badge of the key on the lower corner.
        window.Hand(offer.Owner.LocalPosition + new Vector2(160, 36), degrees: 80);
        root.Add(new TutorialRevive
        {
            revive = offer._buyReviveBtn,
            back = back.Owner,
            window = window,
            interfaceAnim = slide,
        });
    }
}
