/*
 * Asks a yes/no question in a window over the game and reports the outcome through a callback.
 * Both buttons and the back key lead to Complete, which closes the window and passes on the
 * answer.
 */
namespace Gorlux.Content.Screens;

/// <summary>The yes/no dialog. The back key leaves it without an answer.</summary>
public static class QuestionWindow
{
    public static void Build(YesNoDialog dialog, Action<DialogOutcome> onComplete)
    {
        var (window, panel) = SystemKit.Window("Question", size: (760, 400), at: (0, -10));
        if (dialog.Title.Length > 0) panel.Title().Text = dialog.Title;
        else panel.Icon("splash/icon", at: (0, 190), size: 132);

        panel.Label(dialog.Message, TextStyles.Outlined(40), at: (0, 36), size: (660, 150));
        Choice(dialog.No, DialogOutcome.No, Kit.Red, x: -165);
        Choice(dialog.Yes, DialogOutcome.Yes, Kit.Green, x: 165);
        window.Back += () => Complete(DialogOutcome.Closed);
        panel.PopsIn();

        void Choice(string text, DialogOutcome outcome, Hue hue, float x)
        {
            // Named after the outcome and not after the text, which differs from one dialog to the
            // next.
            var button = panel.Button("", hue, at: (x, -100), size: (290, 92)).Named(outcome.ToString());
            button.Text().Text = text;
            button.Clicked += () => Complete(outcome);
        }

        void Complete(DialogOutcome outcome)
        {
            Audio.PlayAction(Audio.Action.OnClick);
            // The window goes before the callback runs, so a handler that opens another window
            // does not find this one still showing.
            window.Owner.Hidden().Destroy();
            onComplete(outcome);
        }
    }
}
