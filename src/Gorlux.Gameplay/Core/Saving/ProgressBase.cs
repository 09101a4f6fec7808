using System.Reflection;

namespace Gorlux.Core;

/// <summary>
/// Keeps every instance field of <typeparamref name="T"/> as one XML text in the settings store. They are read at the
/// first use, and written after every scene load, on pause and resume, and on quit.
/// </summary>
public abstract class ProgressBase<T> : Component where T : ProgressBase<T>, new()
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private const string CannotSave = "The game cannot save: its folder cannot be written.";

    private static readonly Singleton<T> p_instance = new();
    private static readonly FieldInfo[] Fields = [.. typeof(T).GetFields(OwnFields).OrderBy(f => f.MetadataToken)];

    private bool _hasToldOfFailing;

    public static T instance => p_instance.GetOrCreate("_progress", keepAcrossScenes: true);

    /// <summary>The types of the stored fields.</summary>
    public static IEnumerable<Type> Sections => Fields.Select(stored => stored.FieldType);

    public static T GetInstance() => instance;

    public static void Save()
    {
        foreach (var field in Fields) instance.SaveField(field);
    }

    /// <summary>Writes only the sections of that type.</summary>
    public static void Save<TSection>()
    {
        foreach (var field in Fields.Where(field => field.FieldType == typeof(TSection))) instance.SaveField(field);
    }

    public void SaveField(string fieldName)
    {
        if (Array.Find(Fields, field => field.Name == fieldName) is { } found) SaveField(found);
    }

    protected void ClearAllFields()
    {
        var fresh = new T();
        foreach (var field in Fields) field.SetValue(this, field.GetValue(fresh));
    }

    protected override void OnCreate() => LoadAllFields();

    /// <summary>Once a run, since the log may be on a terminal that the player does not have.</summary>
    protected override void OnFrame()
    {
        if (_hasToldOfFailing || !SettingsStore.IsFailing) return;

        _hasToldOfFailing = true;
        AndroidToastNotification.ShowToast(
            Localizor.GetLoc(CannotSave) ?? CannotSave, AndroidToastNotification.ToastLength.LENGTH_LONG);
    }

    protected override void OnSceneLoaded() => Save();

    protected override void OnAppPause(bool paused) => Save();

    protected override void OnQuit()
    {
        Save();
        SettingsStore.Flush();
    }

    /// <summary>Such as "Progress+CarUpgrades[]+p_cars". No namespace, so moving the code loses no save.</summary>
    private static string KeyOf(FieldInfo field) =>
        $"{field.FieldType.FullName![(field.FieldType.Namespace!.Length + 1)..]}+{field.Name}";

    /// <summary>The array keeps its length, and its defaults wherever the save has no entry.</summary>
    private static void LoadArrayField(Array stored, Array entries)
    {
        for (var i = 0; i < Math.Min(stored.Length, entries.Length); i++)
        {
            if (stored.GetValue(i) is { } entry) entries.SetValue(entry, i);
        }
    }

    /// <returns>Where the damaged text is kept.</returns>
    private static string KeepAside(string key, string text)
    {
        var aside = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => $"{key}.damaged-{number}")
            .First(name => !SettingsStore.HasKey(name));
        SettingsStore.Set(aside, text);
        SettingsStore.Delete(key);
        return aside;
    }

    private void SaveField(FieldInfo field) =>
        SettingsStore.Set(KeyOf(field), XML.Serialize(field.GetValue(this), field.FieldType));

    private void LoadAllFields()
    {
        var isDamaged = false;
        foreach (var field in Fields.Where(field => SettingsStore.HasKey(KeyOf(field)))) isDamaged |= !LoadField(field);

        // Until the store is written, the disk holds only the damage of those sections.
        if (isDamaged) SettingsStore.FlushMended();
    }

    /// <returns>False when the stored text was damaged.</returns>
    private bool LoadField(FieldInfo field)
    {
        var key = KeyOf(field);
        var text = SettingsStore.GetText(key);
        if (TryLoadField(field, text) is not { } damage) return true;

        var aside = KeepAside(key, text);
        var mended = SettingsStore.GetBackupText(key) is { } earlier && TryLoadField(field, earlier) is null
            ? earlier
            : null;
        if (mended is not null) SettingsStore.Set(key, mended);
        Log.Warning(
            $"The saved {key} is damaged and {(mended is null ? "starts afresh" : "is taken from the backup")}; its " +
            $"text is kept as {aside}. {damage.Message}");
        return false;
    }

    /// <returns>What is wrong with the text, or null once it is loaded.</returns>
    private Exception? TryLoadField(FieldInfo field, string text)
    {
        try
        {
            var stored = XML.Deserialize(text, field.FieldType) ?? throw new InvalidOperationException("It is empty.");
            if (stored is Array entries) LoadArrayField(entries, (Array)field.GetValue(this)!);
            else field.SetValue(this, stored);
            return null;
        }
        catch (InvalidOperationException exception)
        {
            return exception;
        }
    }
}
