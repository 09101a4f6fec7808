using System.Globalization;
using SerializableClasses;

namespace Gorlux.Core;

/// <summary>Reads balance records by their resource name.</summary>
public static class Config
{
    private const string CarStartValues = "CarStartValue_", CarSettings = "CarSettings_";

    /// <summary>Enough for the usual message about a value, which then fits a line on the versions screen.</summary>
    private const int MostLettersOfReason = 56;

    /// <summary>The cached files already passed over, as they were then: the garage reads a record many times.</summary>
    private static readonly GameLocal<HashSet<(string Path, DateTime Written)>> Ignored = new(() => []);

    public static T Load<T>(string resourceName) where T : class =>
        ConfigSettings.Instance.useCache ? LoadCached<T>(resourceName) : LoadRelease<T>(resourceName);

    /// <summary>The record that came with the game.</summary>
    public static T LoadRelease<T>(string resourceName) where T : class =>
        Parse<T>(ResourceStore.Text(resourceName), resourceName);

    /// <summary>
    /// The file of that name in the data folder, or else the record that came with the game. A file that cannot stand
    /// in for that record, which a server or a hand may have put there, is passed over with a warning rather than
    /// stopping the car, the pilot or the garage halfway through being set up.
    /// </summary>
    public static T LoadCached<T>(string resourceName) where T : class
    {
        var own = LoadRelease<T>(resourceName);
        var file = removeFolderNames(resourceName) + ".xml";
        var path = Path.Combine(Device.DataFolder, file);
        if (!File.Exists(path)) return own;

        string flaw;
        try
        {
            var fault = Read(typeof(T), File.ReadAllText(path), ResourceStore.HasTemplate, out var cached);
            if (fault is null) return (T)cached!;

            flaw = fault;
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            flaw = Reason(unreadable);
        }

        if (Ignored.Value.Add((path, File.GetLastWriteTimeUtc(path))))
        {
            Log.Warning($"The cached {file} cannot stand in for <{typeof(T).Name}>, so the game's own is used: {flaw}");
        }

        return own;
    }

    /// <summary>The record that the game reads a balance resource as; null for a resource that is none.</summary>
    public static Type? RecordOf(string resourceName) => removeFolderNames(resourceName) switch
    {
        "PlayerStartValue" => typeof(PlayerValues.PlayerStartData),
        "PlayerSettings" => typeof(PlayerData),
        var name when IsOfCar(name, CarStartValues) => typeof(CarsValues.StartData),
        var name when IsOfCar(name, CarSettings) => typeof(CarData),
        _ => null,
    };

    /// <summary>
    /// Why <paramref name="text"/> cannot stand in for the balance record of that name, as <see cref="LoadCached"/>
    /// would find; null when it can, and for a name that is no balance record's.
    /// </summary>
    public static string? FlawOf(string resourceName, string text) =>
        RecordOf(resourceName) is { } record ? FlawOf(record, text, ResourceStore.HasTemplate) : null;

    /// <summary>
    /// Why the game cannot run <paramref name="text"/> as a record of that type: it does not read as one, or
    /// <see cref="RecordCheck"/> finds a fault; null when it can. The install's records and those sent by a server
    /// pass this same check.
    /// </summary>
    /// <param name="isTemplate">Whether a name is that of a template of this game.</param>
    public static string? FlawOf(Type record, string text, Func<string, bool> isTemplate) =>
        Read(record, text, isTemplate, out _);

    /// <summary>Reads a record and checks it, as <see cref="FlawOf(Type, string, Func{string, bool})"/>.</summary>
    /// <param name="read">The record, when there is no fault.</param>
    public static string? Read(Type record, string text, Func<string, bool> isTemplate, out object? read)
    {
        read = null;
        try
        {
            if (XML.Deserialize(text, record) is not { } candidate) return "It holds nothing.";

            var file = RecordCheck.HasParts(record) ? XML.Document(text).Root : null;
            if (RecordCheck.FlawOf(candidate, file, isTemplate) is { } flaw) return flaw;

            read = candidate;
            return null;
        }
        catch (InvalidOperationException unreadable)
        {
            return Reason(unreadable);
        }
    }

    /// <summary>What is wrong, where the serializer itself only says where. It may quote much of the file.</summary>
    private static string Reason(Exception unreadable)
    {
        // An unknown member of an enumeration comes with a heading that says nothing.
        var reason = (unreadable.InnerException ?? unreadable).Message.Replace("Instance validation error: ", "");
        return Log.Cut(reason, MostLettersOfReason);
    }

    private static bool IsOfCar(string name, string family) =>
        name.StartsWith(family, StringComparison.Ordinal)
        && int.TryParse(name.AsSpan(family.Length), NumberStyles.None, CultureInfo.InvariantCulture, out _);

    private static string removeFolderNames(string resourceName) => resourceName[(resourceName.LastIndexOf('/') + 1)..];

    private static T Parse<T>(string? text, string resourceName) where T : class =>
        XML.Deserialize<T>(text) ?? throw new KeyNotFoundException($"There is no record \"{resourceName}\".");
}
