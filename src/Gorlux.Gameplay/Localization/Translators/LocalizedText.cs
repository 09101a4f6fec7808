namespace Lexmere;

/// <summary>Sets the label on its object from a key, and again whenever the language is switched.</summary>
public sealed class LocalizedText : Component
{
    public string localizedKey = "";

    protected override void OnStart()
    {
        LanguageManager.Instance.OnChangeLanguage += Show;
        Show(LanguageManager.Instance);
    }

    protected override void OnDestroy()
    {
        if (LanguageManager.HasInstance) LanguageManager.Instance.OnChangeLanguage -= Show;
    }

    private void Show(LanguageManager manager) => Owner.Find<Label>()?.Text = manager.GetTextValue(localizedKey);
}
