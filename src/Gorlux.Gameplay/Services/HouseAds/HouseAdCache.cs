using System.Globalization;

namespace Pelltide;

/// <summary>The feed and the pictures in the data folder. Any thread may use it.</summary>
internal sealed class HouseAdCache(string dataFolder)
{
    public string cachePath { get; } = Path.Combine(dataFolder, "HouseAds/");
    public string xmlCacheFilePath => Path.Combine(cachePath, "advertCache.xml");

    /// <summary>
    /// The slot comes from a server. Escaped, it holds no separator and so cannot name another folder.
    /// </summary>
    public string PathOf(HouseAd advert) => Path.Combine(
        cachePath,
        Uri.EscapeDataString(advert.slotId) + advert.updateTime.ToString(CultureInfo.InvariantCulture) + ".png");

    /// <summary>Empty when there is none.</summary>
    public string ReadFeed()
    {
        try
        {
            return File.Exists(xmlCacheFilePath) ? File.ReadAllText(xmlCacheFilePath) : "";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    /// <returns>Why it could not be written, or null.</returns>
    public string? Write(string path, byte[] content)
    {
        try
        {
            Directory.CreateDirectory(cachePath);
            File.WriteAllBytes(path + ".tmp", content);
            File.Move(path + ".tmp", path, overwrite: true);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return $"Cannot write {path}. {exception.Message}";
        }
    }
}
