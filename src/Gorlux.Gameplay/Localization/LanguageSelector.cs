namespace Gorlux.Localization;

/// <summary>Says which column of the dictionary is shown. The launcher sets it before the first scene.</summary>
public sealed class LanguageSelector : Component
{
    private static readonly Singleton<LanguageSelector> instance = new();

    public MLanguage language;

    public static LanguageSelector Instance => instance.Find() ?? instance.GetOrCreate("LanguageSelector");
    public static IReadOnlyList<MLanguage> LanguageList { get; } = Enum.GetValues<MLanguage>();

    protected override void OnCreate()
    {
        instance.Current = this;
        Owner.KeepAcrossScenes();
    }
}
