namespace Gorlux.Localization;

/// <summary>Gives something its text in the shown language, and can go on translating what is put there.</summary>
public abstract class ComponentTranslator : Component
{
    public LanguageField[]? fields;

    /// <summary>The English field is a key of the dictionary; otherwise the fields are the texts themselves.</summary>
    public bool useLocalizationInFile;

    /// <summary>Take every new text for a key, and translate it.</summary>
    public bool keepingLocalizing;

    /// <summary>Seconds of real time between two looks at the text.</summary>
    public float localizationInterval = 0.5f;

    private string? lastContent;

    public abstract string? Content { get; set; }

    public LanguageField? ENField => FieldOf(MLanguage.EN);
    public LanguageField? CNField => FieldOf(MLanguage.CN);

    public void SetField(MLanguage language, string value) => FieldOf(language)?.explain = value;

    /// <summary>Without a field for the language that it needs, the text stays as it is.</summary>
    public void InitText()
    {
        if (FieldOf(useLocalizationInFile ? MLanguage.EN : LanguageSelector.Instance.language) is { } field)
        {
            Content = useLocalizationInFile ? Localizor.GetLoc(field.explain) : field.explain;
        }

        lastContent = Content;
    }

    protected override void OnStart()
    {
        InitText();
        Watch();
    }

    /// <summary>A routine ends when its object is hidden, so the watch is taken up again.</summary>
    protected override void OnEnable()
    {
        if (lastContent is not null) Watch();
    }

    private void Watch()
    {
        StopRoutines();
        if (keepingLocalizing) StartRoutine(MonitoringText());
    }

    private IEnumerator<Wait> MonitoringText()
    {
        while (true)
        {
            yield return Wait.RealSeconds(localizationInterval);
            if (Content != lastContent) OnChangeText(Content);
        }
    }

    private void OnChangeText(string? text)
    {
        Content = Localizor.GetLoc(text);
        lastContent = Content;
    }

    private LanguageField? FieldOf(MLanguage language) => fields?.FirstOrDefault(field => field.language == language);
}
