using System.Globalization;

namespace Pelltide;

/// <summary>The feed and the pictures in the data folder. Any thread may use it.</summary>
internal sealed class HouseAdCache(string dataFolder)
{
    private const string PictureEnding = ".png";
    private const string UnfinishedEnding = ".tmp";

    public string cachePath { get; } = Path.Combine(dataFolder, "HouseAds/");
    public string xmlCacheFilePath => Path.Combine(cachePath, "advertCache.xml");

    /// <summary>
    /// The slot comes from a server. Escaped, it holds no separator and so cannot name another folder.
    /// </summary>
    public static string FileNameOf(HouseAd advert) =>
        Uri.EscapeDataString(advert.slotId) + advert.updateTime.ToString(CultureInfo.InvariantCulture) + PictureEnding;

    public string PathOf(HouseAd advert) => Path.Combine(cachePath, FileNameOf(advert));

    /// <summary>Reads as much of the feed as <paramref name="parse"/> asks for.</summary>
    /// <returns>Its result, or the default when there is no feed or it cannot be read.</returns>
    public T? ReadFeed<T>(Func<TextReader, T> parse)
    {
        try
        {
            if (!File.Exists(xmlCacheFilePath)) return default;

            using var feed = new StreamReader(xmlCacheFilePath);
            return parse(feed);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return default;
        }
    }

    /// <returns>Why it could not be written, or null.</returns>
    public string? Write(string path, byte[] content)
    {
        try
        {
            Directory.CreateDirectory(cachePath);
            File.WriteAllBytes(path + UnfinishedEnding, content);
            File.Move(path + UnfinishedEnding, path, overwrite: true);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return $"Cannot write {path}. {exception.Message}";
        }
    }

    /// <summary>
    /// Deletes the pictures that no longer have an advert, and those left unfinished, then the oldest until the rest
    /// fit the <see cref="HouseAdManager.PictureBudget"/>. Call it only while no picture is being written.
    /// </summary>
    /// <param name="named">The file names of the pictures that still have an advert; null if all may have.</param>
    /// <param name="kept">File names of pictures that are about to be shown, which stay whatever the budget.</param>
    /// <returns>Why it could not be done, or null.</returns>
    public string? Tidy(IReadOnlySet<string>? named, IReadOnlySet<string> kept)
    {
        try
        {
            if (!Directory.Exists(cachePath)) return null;

            var total = 0L;
            List<FileInfo> pictures = [];
            foreach (var file in new DirectoryInfo(cachePath).EnumerateFiles())
            {
                var isPicture = file.Name.EndsWith(PictureEnding, StringComparison.Ordinal);
                var isLeftOver = file.Name.EndsWith(PictureEnding + UnfinishedEnding, StringComparison.Ordinal)
                    || (isPicture && named?.Contains(file.Name) == false && !kept.Contains(file.Name));
                if (isLeftOver)
                {
                    file.Delete();
                }
                else if (isPicture)
                {
                    pictures.Add(file);
                    total += file.Length;
                }
            }

            foreach (var file in pictures.OrderBy(picture => picture.LastWriteTimeUtc))
            {
                if (total <= HouseAdManager.PictureBudget) break;
                if (kept.Contains(file.Name)) continue;

                total -= file.Length;
                file.Delete();
            }

            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return $"Cannot tidy {cachePath}. {exception.Message}";
        }
    }
}
