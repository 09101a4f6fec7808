namespace Gorlux.Engine.Storage;

/// <summary>
/// Texts and whole numbers by key, kept between runs. A change reaches the disk at the end of its frame.
/// </summary>
public static class SettingsStore
{
    private static SettingsFile File => Stage.Current.Settings;

    public static bool HasKey(string key) => File[key] is not null;

    public static string GetText(string key, string fallback = "") => File[key] as string ?? fallback;

    public static int GetInt(string key) => File[key] as int? ?? 0;

    public static void Set(string key, string text) => File[key] = text;

    public static void Set(string key, int number) => File[key] = number;

    public static void Delete(string key) => File[key] = null;

    public static void DeleteAll() => File.Clear();

    /// <summary>The latest write did not reach the disk, so changes last only as long as this run.</summary>
    public static bool IsFailing => File.WriteFailed;

    /// <summary>
    /// The key's text in the backup as the game found it at the start, which is the store before its latest write;
    /// null if it has none.
    /// </summary>
    public static string? GetBackupText(string key) => File.InBackup(key) as string;

    /// <summary>Writes the changes now.</summary>
    public static void Flush() => File.Flush();

    /// <summary>
    /// Writes now a store in which damage has been mended. The damaged file does not become the backup, which stays
    /// the last good copy.
    /// </summary>
    public static void FlushMended() => File.FlushMended();
}
