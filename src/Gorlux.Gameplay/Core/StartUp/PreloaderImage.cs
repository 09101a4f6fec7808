namespace Gorlux.Core;

/// <summary>Dresses the preloader scene with a picture and the word for "loading".</summary>
public sealed class PreloaderImage : Component
{
    private static readonly GameLocal<int> Chosen = new();

    public bool useRandom;
    public SceneObject? customImage;
    public SceneObject[] images = [];
    public Label loadingText = null!;

    /// <summary>Which of the images was last picked, so that the next scene's own cover can show the same.</summary>
    public static int LastChoice => Chosen.Value;

    protected override void OnEnable()
    {
        LanguageManager.UseSavedLanguage();
        if (useRandom) Chosen.Value = Dice.Below(images.Length);
        (useRandom ? images[LastChoice] : customImage)?.SetActive(true);
    }

    protected override void OnStart()
    {
        LanguageManager.UseSavedLanguage();
        loadingText.Text = LanguageManager.Instance.GetTextValue("LOADING");
    }
}
