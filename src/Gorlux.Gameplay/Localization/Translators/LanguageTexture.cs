/*
 * Picks the sprite once, when the object starts, by the selector's language at that moment.
 */
namespace Gorlux.Localization;

/// <summary>Gives the picture on its object the sprite for the shown language.</summary>
public sealed class LanguageTexture : Component
{
    public LanguageField[] fields = [];

    public void SetField(MLanguage language, Sprite sprite) => FieldOf(language)?.texture = sprite;

    protected override void OnStart()
    {
        // Without a field for the language the picture keeps its sprite.
        if (FieldOf(LanguageSelector.Instance.language) is { } field) Owner.Find<Picture>()?.Sprite = field.texture;
    }

    private LanguageField? FieldOf(MLanguage language) => Array.Find(fields, field => field.language == language);

    /// <summary>
    /// Inside this class the name hides the namespace's LanguageField, which holds a text.
    /// </summary>
    public sealed class LanguageField
    {
        public MLanguage language;
        public Sprite? texture;
    }
}
