/*
 * Loads a language resource by its code, keeps its table and raises OnChangeLanguage, on which
 * subscribers such as LocalizedText ask GetTextValue again. OnCreate claims the singleton slot
 * first, then reads the list of cultures, and only then switches to the default language.
 * ChangeLanguage does each later switch, and UseSavedLanguage feeds it the code stored in the
 * player's progress.
 */
namespace Lexmere;

/// <summary>
/// The language service of one scene. Switching its language tells the screens to reload their texts; the texts
/// themselves come from the dictionary, in the language of the <see cref="LanguageSelector"/>.
/// </summary>
public sealed class LanguageManager : Component
{
    public const string English = "en";

    private static readonly Singleton<LanguageManager> instance = new();
    private static readonly GameLocal<bool> OutlivesScenes = new();

    public string defaultLanguage = English;
    public bool verboseLogging;

    /// <summary>
    /// Null until OnCreate has read the cultures, and afterwards too if they were missing or empty.
    /// </summary>
    private OstrelCultureInfoCollection? availableLanguages;

    public event ChangeLanguageEventHandler? OnChangeLanguage;

    /// <summary>Each scene gets a new one, which starts in English.</summary>
    public static LanguageManager Instance => instance.GetOrCreate("LanguageManager");

    public static bool HasInstance => instance.Current is not null;

    /// <summary>The next manager stays for good, instead of going with its scene.</summary>
    public static ref bool DontDestroyOnLoadToggle => ref OutlivesScenes.Value;

    public string loadedLanguage { get; private set; } = English;
    public OstrelCultureInfo? currentlyLoadedCulture { get; private set; }
    public IReadOnlyDictionary<string, string> languageDatabase { get; private set; } =
        new Dictionary<string, string>();

    /// <summary>Switches to the player's saved language, as every screen does when it opens.</summary>
    public static void UseSavedLanguage()
    {
        // An empty save is filled in with English, so the progress itself changes here.
        if (string.IsNullOrEmpty(Progress.levels.Lang)) Progress.levels.Lang = English;
        Instance.ChangeLanguage(Progress.levels.Lang);
    }

    /// <summary>Null for a key that the dictionary lacks.</summary>
    public string? GetTextValue(string key) => Localizor.GetLoc(key);

    public string GetSystemLanguageEnglishName() => SystemLanguage.EnglishName(Device.Language);

    public IReadOnlyList<OstrelCultureInfo>? GetSupportedLanguages()
    {
        if (availableLanguages is null) Log.Error("LanguageManager is not initialized properly!");
        return availableLanguages?.cultureInfos;
    }

    public void ChangeLanguage(OstrelCultureInfo culture) => ChangeLanguage(culture.languageCode);

    public void ChangeLanguage(string languageCode)
    {
        // A missing resource returns before the event, so the old language stays and no listener
        // runs.
        if (ResourceStore.Text("Language." + languageCode) is not { } text)
        {
            Log.Error("Failed to load language: " + Log.Short(languageCode));
            return;
        }

        // An empty resource keeps the old table and language, yet the event below is still raised.
        if (text.Length == 0) Log.Error("Failed to load language with ISO-639 code. Data was null or empty");
        else Load(languageCode, text);

        OnChangeLanguage?.Invoke(this);
    }

    protected override void OnCreate()
    {
        // The first manager takes the empty slot; a later one finds another there and destroys
        // itself before loading anything.
        if ((instance.Current ??= this) != this)
        {
            if (verboseLogging) Log.Error("Found duplicate LanguageManagers! Removing one of them");
            Destroy();
            return;
        }

        // Read once at creation, so setting the toggle later does not affect an existing manager.
        if (DontDestroyOnLoadToggle) Owner.KeepAcrossScenes();
        availableLanguages = LoadCultures();
        if (availableLanguages is null) return;

        // LoadCultures returns no empty list, so index 0 exists. With "en" as default and only
        // "de" and "fr" listed, "de" is chosen.
        defaultLanguage = (availableLanguages.Find(defaultLanguage) ?? availableLanguages.cultureInfos[0]).languageCode;
        ChangeLanguage(defaultLanguage);
    }

    protected override void OnDestroy() => OnChangeLanguage = null;

    private static OstrelCultureInfoCollection? LoadCultures()
    {
        if (ResourceStore.Text("AvailableCultures") is not { } text)
        {
            Log.Error("Could not load available languages! No such file!");
            Log.Error("No localization workspace exists.");
            return null;
        }

        if (OstrelCultureInfoCollection.Parse(text) is { cultureInfos.Count: > 0 } cultures) return cultures;

        Log.Error("No language is available.");
        return null;
    }

    private void Load(string languageCode, string text)
    {
        // A repeated key makes ToDictionary throw, before any of the three properties has changed.
        // An entry without the attribute gets the key "".
        languageDatabase = XML.Document(text).Descendants("Text")
            .ToDictionary(entry => (string?)entry.Attribute("key") ?? "", entry => entry.Value);
        loadedLanguage = languageCode;
        // Null when the code has a resource but is not among the listed cultures.
        currentlyLoadedCulture = availableLanguages?.Find(languageCode);
    }
}
