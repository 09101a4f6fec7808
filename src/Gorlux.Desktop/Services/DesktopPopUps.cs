/*
 * Shows messages over the game. Toasts and achievements share one queue: when a clip ends, its
 * routine removes it and starts the next. Warnings skip the queue, so one can overlap a toast.
 */
using Gorlux.Content.Screens;
using Gorlux.Services;

namespace Gorlux.Desktop.Services;

/// <summary>Draws the yes/no dialog, the toasts and the warnings over the game. Toasts take turns.</summary>
internal sealed class DesktopPopUps : IPopUps
{
    private const float ShortSeconds = 1.8f;
    private const float LongSeconds = 2.8f;

    /// <summary>The first is the one on screen.</summary>
    private readonly Queue<(string Subject, Func<ClipPlayer> Build)> _toasts = new();

    public void Ask(YesNoDialog dialog, Action<DialogOutcome> onComplete) => QuestionWindow.Build(dialog, onComplete);

    public void ShowToast(string message, bool isLong) =>
        Enqueue(message, () => Toast.Build(message, isLong ? LongSeconds : ShortSeconds));

    public SceneObject Warn(string warning, float seconds)
    {
        var shown = Toast.Warning(warning, seconds);
        shown.StartRoutine(AwaitItsEnd());
        return shown.Owner;

        IEnumerator<Wait> AwaitItsEnd()
        {
            while (shown.IsPlaying) yield return Wait.Frame;

            shown.Owner.Destroy();
        }
    }

    public void Announce(Achievement earned) => Enqueue(earned.Id, () => Toast.Build(earned, LongSeconds));

    private void Enqueue(string subject, Func<ClipPlayer> build)
    {
        // The toast on screen is still queued, so its repeat is dropped too, even with another
        // length.
        if (_toasts.Any(toast => toast.Subject == subject)) return;

        _toasts.Enqueue((subject, build));
        // A count of one means that nothing was showing; otherwise the running routine reaches
        // this one in turn.
        if (_toasts.Count == 1) ShowNextToast();
    }

    private void ShowNextToast()
    {
        if (!_toasts.TryPeek(out var next)) return;

        var toast = next.Build();
        toast.StartRoutine(AwaitItsEnd());

        IEnumerator<Wait> AwaitItsEnd()
        {
            while (toast.IsPlaying) yield return Wait.Frame;

            toast.Owner.Destroy();
            // Removed only now, because a toast added during the clip would otherwise find the
            // queue empty and start at once.
            _toasts.Dequeue();
            ShowNextToast();
        }
    }
}
