using System.Text.Json;

namespace Gorlux.Screens;

/// <summary>Asks for consent to personalised adverts, in the countries whose law wants that.</summary>
public sealed class MenuConsent : Component
{
    /// <summary>The key of the country lookup's address in the <see cref="ServiceConfig"/>.</summary>
    public const string LookupKey = "countryLookup";

    /// <summary>An answer is a few dozen bytes. A longer one is not read, let alone parsed.</summary>
    private const int MostReplyBytes = 4 << 10;

    /// <summary>
    /// Each country by its two letters and by the three that some lookups answer instead, so that a player there is
    /// asked whichever form comes. Greece is "EL" in the Union's own lists, but a lookup answers "GR" or "GRC".
    /// </summary>
    private static readonly string[] Countries =
    [
        "BE", "BEL", "EL", "GR", "GRC", "LT", "LTU", "PT", "PRT", "BG", "BGR", "ES", "ESP", "LU", "LUX",
        "RO", "ROU", "CZ", "CZE", "FR", "FRA", "HU", "HUN", "SI", "SVN", "DK", "DNK", "HR", "HRV", "NO", "NOR",
        "MT", "MLT", "SK", "SVK", "DE", "DEU", "IT", "ITA", "NL", "NLD", "FI", "FIN", "EE", "EST", "CY", "CYP",
        "AT", "AUT", "SE", "SWE", "IE", "IRL", "LV", "LVA", "PL", "POL", "CH", "CHE", "LI", "LIE", "IS", "ISL",
        "GB", "GBR",
    ];

    public SceneObject _GdprWindow = null!;
    public Button _yesGdprBtn = null!, _noGdprBtn = null!, _showGdprBtn = null!;

    /// <summary>The lookup, from the menu's start until it has been dealt with.</summary>
    public Routine? Lookup { get; private set; }

    /// <summary>The lookup is over, and the question it may have asked has been answered or closed.</summary>
    public bool IsSettled => Lookup is { IsDone: true } && !_GdprWindow.IsActiveSelf;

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

    /// <summary>
    /// The country code of a JSON object's "countryCode", or of a reply that is nothing but a code. For any thread.
    /// </summary>
    /// <returns>Null for a reply that is neither, which is no answer.</returns>
    private static string? CountryIn(string reply)
    {
        if (IsCode(reply.Trim())) return reply.Trim();

        try
        {
            using var json = JsonDocument.Parse(reply);
            return json.RootElement is { ValueKind: JsonValueKind.Object } fields
                && fields.TryGetProperty("countryCode", out var field)
                && field.ValueKind == JsonValueKind.String
                && field.GetString() is { } code && IsCode(code)
                    ? code
                    : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Two letters, or three in the longer form of the codes; <see cref="Countries"/> holds both.</summary>
    private static bool IsCode(string text) => text.Length is 2 or 3 && text.All(char.IsAsciiLetter);

    private IEnumerator<Wait> checkRegion()
    {
        if (ServiceConfig.Get(LookupKey) is not { Length: > 0 } address) yield break;

        var call = WebCall.Get(address, mostBytes: MostReplyBytes);
        yield return call;
        var reading = Task.Run(() => call.Error is null ? CountryIn(call.Text) : null);
        yield return Wait.For(reading);
        if (reading.Result is not { } region) yield break;

        Log.Info(region);
        if (!Countries.Contains(region, StringComparer.OrdinalIgnoreCase)) _showGdprBtn.Owner.SetActive(false);
        else if (!Progress.game.showGDPRads) ShowWindow();
    }

    private void Answer(string consent)
    {
        _GdprWindow.SetActive(false);
        (Progress.game.showGDPRads, Progress.game.GDPRads) = (true, consent);
        Log.Info("posle Progress.game.GDPRads ====> " + consent);
    }
}
