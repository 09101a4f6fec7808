/*
 * Builds a jump hint and a fire hint, both hidden, and hands them to one TutorialGUI on their
 * common panel. Add makes the panel; Hint then lays out halo, bubble and key cap from the position
 * of the button it is given. The code here only builds: showing and hiding are left to that
 * component.
 */
using Gorlux.Hud;
using Gorlux.Tutorials;

namespace Gorlux.Content.Tutorials;

/// <summary>The first race's two hints, each beside its button and low enough to leave the road in view.</summary>
internal static class RaceHints
{
    private const float Width = 430, Height = 164;
    /// <summary>
    /// The bubble's near edge is then 338 - 430 / 2 = 123 from the button, outside the halo's
    /// radius of 108.
    /// </summary>
    private const float FromButton = 338;
    private const float CapScale = 1.6f;

    /// <param name="parent">As large as the screen. It may fade, but must stay active.</param>
    public static void Add(SceneObject parent, IGUIControllsMessenger controls)
    {
        var panel = parent.Group("Hints");
        // Taking the controls' own index puts the panel beneath them.
        panel.SiblingIndex = controls.Owner.SiblingIndex;
        panel.Add(new TutorialGUI
        {
            jump = Hint(panel, controls.buttonJump, "JUMP!", "SPACE", Icons.Jump),
            shoot = Hint(panel, controls.buttonFire, "SHOOT!", "X", Icons.Rocket),
            curveShow = new Curve(Ease.Overshoot, (0.55f, 0), (1, 1)),
            curveHide = new Curve(Ease.In, (0, 0), (0.3f, 1)),
        });
    }

    private static SceneObject Hint(SceneObject panel, Component control, string key, string legend, string icon)
    {
        var button = control.Owner.LocalPosition;
        // Towards the middle: a button at x = -500 gives 1, so its bubble stands to the right with
        // the tail on its left edge.
        var inward = -MathF.Sign(button.X);
        var hint = panel.Group(control.Owner.Name + "Hint", button - new Vector2(0, TutorialGUI.SlideHeight), (0, 0));
        hint.Picture("tutorial/halo", size: (216, 216)).Owner.Add<TutorialImageAnimation>();

        var words = hint.Bubble("", (Width, Height), at: (inward * FromButton, -4), tail: (inward > 0 ? 0 : 1, 0.55f));
        var bubble = words.Owner.Parent!;
        bubble.WhileShown(1.2f).Bob(bubble, (5, 0));
        (words.Style, words.Tint) = (TextStyles.Bare(52).OneLine(), GuideKit.HeadingColor);
        words.Translated(key).Owner.LocalPosition = new Vector2(0, 38);

        var cap = bubble.KeyCap(legend, at: (-98, -32)).Scaled(CapScale);
        // Size() does not include the scale, hence CapScale. Caption and icon are placed from this
        // right edge, so a wider legend pushes them along.
        var capEnd = cap.LocalPosition.X + cap.Size().X * CapScale / 2;
        cap.WhileShown(1.2f).Move(cap, Ease.Out, (0, default), (0.1f, (0, -5)), (0.4f, default));
        bubble.Caption("or click", TextStyles.Bare(28).OneLine(), at: (capEnd + 70, -30), size: (130, 40), Kit.Ink);
        bubble.Icon(icon, at: (capEnd + 162, -30), size: 58);
        return hint.Hidden();
    }
}
