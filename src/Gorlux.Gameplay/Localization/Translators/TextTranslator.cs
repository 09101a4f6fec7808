namespace Gorlux.Localization;

/// <summary>Translates the label on its object.</summary>
public sealed class TextTranslator : ComponentTranslator
{
    private Label? _label;

    public override string? Content
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    private Label Label => _label ??= Owner.Get<Label>();

    /// <summary>One that shows the dictionary's text for that key.</summary>
    public static TextTranslator ForKey(string key) =>
        new() { fields = [new LanguageField(MLanguage.EN, key)], useLocalizationInFile = true };
}
