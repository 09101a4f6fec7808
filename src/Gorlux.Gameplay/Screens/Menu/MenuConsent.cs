using System.Text.Json;

namespace Gorlux.Screens;

/// <summary>Asks for consent to personalised adverts, in the countries whose law wants that.</summary>
public sealed class MenuConsent : Component
{
    /// <summary>The key of the country lookup's address in the <see cref="ServiceConfig"/>.</summary>
    public const string LookupKey = "countryLookup";

    /// <summary>A code has two letters; a service that answers with megabytes must not fill the log.</summary>
    private const int MostLoggedLetters = 16;

    /// <summary>Greece is "EL" in the Union's own lists, but a lookup answers "GR".</summary>
    private static readonly string[] Countries =
    [
        "BE", "EL", "GR", "LT", "PT", "BG", "ES", "LU", "RO", "CZ", "FR", "HU", "SI", "DK", "HR", "NO", "MT",
        "SK", "DE", "IT", "NL", "FI", "EE", "CY", "AT", "SE", "IE", "LV", "PL", "CH", "LI", "IS", "GB",
    ];

    public SceneObject _GdprWindow = null!;
    public Button _yesGdprBtn = null!, _noGdprBtn = null!, _showGdprBtn = null!;

    /// <summary>The lookup, from the menu's start until it has been dealt with.</summary>
    public Routine? Lookup { get; private set; }

    public void Init()
    {
        _yesGdprBtn.Clicked += YesGDPR;
        _noGdprBtn.Clicked += NoGDPR;
        _showGdprBtn.Clicked += ShowWindow;
        Log.Info("do Progress.game.GDPRads ====> " + Log.Short(Progress.game.GDPRads));
        Lookup = StartRoutine(checkRegion());
    }

    public void ShowWindow() => _GdprWindow.SetActive(true);

    public void YesGDPR() => Answer("1");

    public void NoGDPR() => Answer("0");

    /// <summary>Null for a reply that is not a JSON object with a country code.</summary>
    private static string? CountryIn(string reply)
    {
        try
        {
            var fields = JsonSerializer.Deserialize<Dictionary<string, object?>>(reply);
            return fields?.GetValueOrDefault("countryCode")?.ToString();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private IEnumerator<Wait> checkRegion()
    {
        if (ServiceConfig.Get(LookupKey) is not { Length: > 0 } address) yield break;

        var call = WebCall.Get(address);
        yield return call;
        if (call.Error is not null || CountryIn(call.Text) is not { } region) yield break;

        Log.Info(region.Length > MostLoggedLetters ? region[..MostLoggedLetters] + "…" : region);
        if (!Countries.Any(region.Contains)) _showGdprBtn.Owner.SetActive(false);
        else if (!Progress.game.showGDPRads) ShowWindow();
    }

    private void Answer(string consent)
    {
        _GdprWindow.SetActive(false);
        (Progress.game.showGDPRads, Progress.game.GDPRads) = (true, consent);
        Log.Info("posle Progress.game.GDPRads ====> " + consent);
    }
}
