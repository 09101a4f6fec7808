namespace Gorlux.Screens;

/// <summary>A picture story whose panels fade in, and then offers one button.</summary>
public abstract class ComicStrip : Component
{
    private const float SecondsBeforeFirstPanel = 0.5f;

    /// <summary>In the order of the story.</summary>
    public List<Picture> _images = [];

    /// <summary>One for each panel; null where it has no caption.</summary>
    public List<Label?> Texts = [];

    /// <summary>Alpha for each frame.</summary>
    public float _speed = 0.02f;

    /// <summary>Shows the panels and then the button.</summary>
    protected abstract IEnumerator<Wait> Tell();

    protected override void OnStart()
    {
        LanguageManager.UseSavedLanguage();
        Begin();
        CallAfter(SecondsBeforeFirstPanel, () => StartRoutine(Tell()));
    }

    /// <summary>Starts the music of the comics.</summary>
    protected virtual void Begin() => Audio.PlayAction(Audio.Action.OnStartComixMusic);

    protected static void Offer(Button button, Action action)
    {
        button.Clicked += () =>
        {
            // A second press would start what follows the story a second time.
            button.RemoveAllListeners();
            Audio.PlayAction(Audio.Action.OnClick);
            action();
        };
        button.Owner.SetActive(true);
    }

    protected Routine ShowImage(int index)
    {
        var (image, caption) = (_images[index], Texts.ElementAtOrDefault(index));
        return StartRoutine(Fade());

        IEnumerator<Wait> Fade()
        {
            while (image.Tint.A < 1)
            {
                image.Tint = Rgba.White.WithAlpha(MathF.Min(1, image.Tint.A + _speed));
                caption?.Tint = caption.Tint.WithAlpha(MathF.Min(1, image.Tint.A + _speed));
                yield return Wait.Frame;
            }
        }
    }
}
