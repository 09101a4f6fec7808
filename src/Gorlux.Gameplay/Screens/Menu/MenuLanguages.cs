namespace Gorlux.Screens;

/// <summary>The panel of flags, and the button that opens it and wears the flag of the saved language.</summary>
public sealed class MenuLanguages : Component
{
    private const string Ukrainian = "uk", Russian = "ru";

    public SceneObject PanelLang = null!;
    public Button ButLang = null!, ButClose = null!, ButUA = null!, ButRU = null!, ButEN = null!;
    public SceneObject IcoFlagUA = null!, IcoFlagRU = null!, IcoFlagEN = null!;

    public void openPanel() => PanelLang.SetActive(true);

    public void closePanel() => PanelLang.SetActive(false);

    public void setLangUA() => SetLanguage(Ukrainian);

    public void setLangRU() => SetLanguage(Russian);

    public void setLangEN() => SetLanguage(LanguageManager.English);

    protected override void OnCreate()
    {
        ButLang.Clicked += openPanel;
        ButClose.Clicked += closePanel;
        ButUA.Clicked += setLangUA;
        ButRU.Clicked += setLangRU;
        ButEN.Clicked += setLangEN;
    }

    /// <summary>After the menu's own start, which gives a language to a save that has none.</summary>
    protected override void OnStart() => visFlag();

    private void SetLanguage(string code)
    {
        Progress.levels.Lang = code;
        LanguageManager.Instance.ChangeLanguage(code);
        visFlag();
    }

    private void visFlag()
    {
        IcoFlagEN.SetActive(Progress.levels.Lang == LanguageManager.English);
        IcoFlagUA.SetActive(Progress.levels.Lang == Ukrainian);
        IcoFlagRU.SetActive(Progress.levels.Lang == Russian);
    }
}
