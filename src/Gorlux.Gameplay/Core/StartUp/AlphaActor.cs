/*
 * Settles the language before anything is shown, then plays a timed sequence on one tinted target.
 * OnStart fills in an empty saved language, applies it and, if startAutomaticaly is set, calls
 * Run; otherwise other code has to call Run. Splash chains the waits and the two fades, and only
 * its end invokes the callback.
 */
namespace Gorlux.Core;

/// <summary>The splash: chooses the language on the first run, fades the logo in and out, and calls back.</summary>
public sealed class AlphaActor : Component
{
    private static readonly string[] ChoosableLanguages = [LanguageManager.English, "uk", "ru"];

    public ITinted target = null!;
    public bool startAutomaticaly = true;
    public Rgba startColor = Rgba.ClearWhite;
    public Rgba finishColor = Rgba.White;

    /// <summary>Seconds of game time.</summary>
    public float startDelay, inTime = 1, stayTime = 1, outTime = 1;

    public Action? callback;

    public void Run()
    {
        Clock.Scale = 1;
        StartRoutine(Splash());
    }

    protected override void OnStart()
    {
        if (string.IsNullOrEmpty(Progress.levels.Lang)) Progress.levels.Lang = LanguageOfDevice();
        LanguageManager.UseSavedLanguage();
        if (startAutomaticaly) Run();
    }

    private static string LanguageOfDevice()
    {
        var name = LanguageManager.Instance.GetSystemLanguageEnglishName();
        // Compares only the first word of each English name, so "Chinese (Simplified)" would match
        // a device that reports "Chinese".
        var code = LanguageManager.Instance.GetSupportedLanguages()
            ?.FirstOrDefault(culture => culture.englishName.Split(' ')[0] == name)?.languageCode;
        // A supported language that is not choosable, or no match at all, ends as English.
        return Array.Find(ChoosableLanguages, choosable => choosable == code) ?? LanguageManager.English;
    }

    private IEnumerator<Wait> Splash()
    {
        yield return Wait.Seconds(startDelay);
        yield return StartRoutine(Fade(startColor, finishColor, inTime));
        yield return Wait.Seconds(stayTime);
        yield return StartRoutine(Fade(finishColor, startColor, outTime));
        callback?.Invoke();
    }

    private IEnumerator<Wait> Fade(Rgba from, Rgba to, float seconds)
    {
        // With one second and steps of 0.25 the blend goes 0.25, 0.5, 0.75, 1. With zero seconds
        // the body never runs and the tint stays as it was.
        for (var elapsed = 0f; elapsed < seconds;)
        {
            elapsed += Clock.Delta;
            target.Tint = Rgba.Blend(from, to, elapsed / seconds);
            yield return Wait.Frame;
        }
    }
}
