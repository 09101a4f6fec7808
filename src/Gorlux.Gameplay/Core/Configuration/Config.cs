namespace Gorlux.Core;

/// <summary>Reads balance records by their resource name.</summary>
public static class Config
{
    public static T Load<T>(string resourceName) where T : class =>
        ConfigSettings.Instance.useCache ? LoadCached<T>(resourceName) : LoadRelease<T>(resourceName);

    /// <summary>The record that came with the game.</summary>
    public static T LoadRelease<T>(string resourceName) where T : class =>
        Parse<T>(ResourceStore.Text(resourceName), resourceName);

    /// <summary>The file of that name in the data folder, or else the record that came with the game.</summary>
    public static T LoadCached<T>(string resourceName) where T : class
    {
        var path = Path.Combine(Device.DataFolder, removeFolderNames(resourceName) + ".xml");
        return File.Exists(path) ? Parse<T>(File.ReadAllText(path), resourceName) : LoadRelease<T>(resourceName);
    }

    private static string removeFolderNames(string resourceName) => resourceName[(resourceName.LastIndexOf('/') + 1)..];

    private static T Parse<T>(string? text, string resourceName) where T : class =>
        XML.Deserialize<T>(text) ?? throw new KeyNotFoundException($"There is no record \"{resourceName}\".");
}
