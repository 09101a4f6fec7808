using Gorlux.Content.Screens;

namespace Gorlux.Desktop.Services;

/// <summary>What a desktop has for a rewarded video: a card that covers the game for a moment.</summary>
internal sealed class Intermission
{
    private const float Seconds = 2;

    private bool _isShowing;

    /// <summary>Calls back once, when the card goes. A request while it is up is dropped.</summary>
    public void Show(Action onEnd)
    {
        if (_isShowing) return;

        _isShowing = true;
        var (window, bar) = VideoCard.Build();
        window.StartRoutine(Play());

        IEnumerator<Wait> Play()
        {
            for (var start = Clock.RealSeconds; bar.Value < 1;)
            {
                yield return Wait.Frame;
                bar.Value = (float)(Clock.RealSeconds - start) / Seconds;
            }

            _isShowing = false;
            window.Owner.Destroy();
            onEnd();
        }
    }
}
