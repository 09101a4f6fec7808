using System.Globalization;
using System.Reflection;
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
            var cached = Parse<T>(File.ReadAllText(path), resourceName);
            if (Gap(cached, own) is not { } gap) return cached;

            flaw = gap;
        }
        catch (Exception unreadable) when (
            unreadable is InvalidOperationException or IOException or UnauthorizedAccessException)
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
    public static string? FlawOf(string resourceName, string text)
    {
        if (RecordOf(resourceName) is not { } record) return null;

        try
        {
            return Gap(XML.Deserialize(text, record)!, XML.Deserialize(ResourceStore.Text(resourceName)!, record)!);
        }
        catch (InvalidOperationException unreadable)
        {
            return Reason(unreadable);
        }
    }

    /// <summary>
    /// Where a stand-in has less than the game's own record. Levels are looked up by index and nested records are
    /// used as they are, so a short list or a missing part would throw in the middle of setting something up.
    /// </summary>
    private static string? Gap(object standIn, object own, string path = "")
    {
        foreach (var field in own.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var (name, value, ownValue) = (path + field.Name, field.GetValue(standIn), field.GetValue(own));
            if (field.FieldType.IsValueType || ownValue is null) continue;
            if (value is null) return $"{name} is missing.";
            if (ownValue is string) continue;

            var gap = ownValue is Array ownList ? ListGap((Array)value, ownList, name) : Gap(value, ownValue, name + ".");
            if (gap is not null) return gap;
        }

        return null;
    }

    private static string? ListGap(Array list, Array ownList, string name)
    {
        if (list.Length < ownList.Length) return $"{name} has {list.Length} entries, not {ownList.Length}.";

        for (var i = 0; i < ownList.Length; i++)
        {
            if (ownList.GetValue(i) is not { } ownEntry || ownEntry.GetType().IsValueType) continue;
            if (list.GetValue(i) is not { } entry) return $"{name} has an empty entry {i + 1}.";
            if (Gap(entry, ownEntry, $"{name}[{i + 1}].") is { } gap) return gap;
        }

        return null;
    }

    /// <summary>What is wrong, where the serializer itself only says where. It may quote much of the file.</summary>
    private static string Reason(Exception unreadable)
    {
        var reason = (unreadable.InnerException ?? unreadable).Message;
        return reason.Length <= MostLettersOfReason ? reason : reason[..(MostLettersOfReason - 1)] + "…";
    }

    private static bool IsOfCar(string name, string family) =>
        name.StartsWith(family, StringComparison.Ordinal)
        && int.TryParse(name.AsSpan(family.Length), NumberStyles.None, CultureInfo.InvariantCulture, out _);

    private static string removeFolderNames(string resourceName) => resourceName[(resourceName.LastIndexOf('/') + 1)..];

    private static T Parse<T>(string? text, string resourceName) where T : class =>
        XML.Deserialize<T>(text) ?? throw new KeyNotFoundException($"There is no record \"{resourceName}\".");
}
