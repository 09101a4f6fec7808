using System.Xml;
using System.Xml.Linq;
using GameNode;
using Gorlux.Content.Level;
using Gorlux.Core;
using Gorlux.Level;
using Gorlux.Race;
using Gorlux.Screens;
using Lexmere;
using SerializableClasses;

namespace Gorlux.Desktop;

/// <summary>
/// The baked data that the game loads by name: balance, prices, the dictionary, the languages and the patterns.
/// Each must be whole XML with the right root. The records that set up a race and the prices must also hold what the
/// game can run (<see cref="RecordCheck"/>), since a fault there would stop a scene halfway; reading them makes the
/// serializers that the game would make later anyway. The patterns, which would take longer, are only read through
/// for their values (<see cref="PatternValues"/>).
/// </summary>
internal sealed class NeededRecords(string folder, Func<string, bool> isTemplate)
{
    private const string DataFolder = "data";
    private const string Dictionary = "Localizing";
    private const string Cultures = "AvailableCultures";
    private const string LanguageRoot = "Language";
    private const string CultureListRoot = "OstrelCultureCollections";

    /// <summary>The story's list of patterns, beside <see cref="TrackPlan.EndlessList"/>.</summary>
    private const string StoryList = "Level";

    private readonly Dictionary<string, string> _files = BakedAssets.TextFilesIn(folder);

    /// <exception cref="DamagedAssetException">The first of them that is missing or damaged.</exception>
    public void Check()
    {
        // Each kind of record has a serializer of its own, which is the dear part: they are made side by side.
        Task[] records =
        [
            Task.Run(() => Cars<CarsValues.StartData>("CarStartValue_")),
            Task.Run(() => Cars<CarData>("CarSettings_")),
            Task.Run(() => Check<PlayerValues.PlayerStartData>("PlayerStartValue")),
            Task.Run(() => Check<PlayerData>("PlayerSettings")),
            Task.Run(() => Check<GarageLogic.ShopData>("shopData")),
        ];
        try
        {
            CheckTheRest();
        }
        finally
        {
            // The first damaged record in this order is the one told of, however the tasks ran.
            foreach (var record in records) record.GetAwaiter().GetResult();
        }
    }

    private void Cars<T>(string family)
    {
        for (var car = Vehicles.Truck; car <= Vehicles.Raptor; car++) Check<T>(family + car);
    }

    private void CheckTheRest()
    {
        Read(Dictionary, Dictionary);
        foreach (var culture in OstrelCultureInfoCollection.Parse(Read(Cultures, CultureListRoot)).cultureInfos)
        {
            Read($"{LanguageRoot}.{culture.languageCode}", LanguageRoot);
        }

        var patterns = _files.Keys.Where(IsPattern).ToHashSet(StringComparer.Ordinal);
        foreach (var list in (ReadOnlySpan<string>)[StoryList, TrackPlan.EndlessList])
        {
            var name = $"{TrackPlan.Folder}/{list}";
            var names = XML.Document(Read(name, nameof(LevelNode))).Root!
                .Elements(nameof(LevelNode.patternNames)).Elements("string").Select(entry => entry.Value).ToList();
            if (names.Count == 0) throw new DamagedAssetException(FileOf(name), "names no patterns");
            if (names.Find(pattern => !patterns.Contains($"{TrackPlan.Folder}/{pattern}")) is { } missing)
            {
                throw DamagedAssetException.Missing(FileOf($"{TrackPlan.Folder}/{missing}"));
            }
        }

        foreach (var pattern in patterns.Order(StringComparer.Ordinal))
        {
            Read(pattern, nameof(PatternNode), reader => PatternValues.FlawOf(reader, isTemplate));
        }
    }

    private void Check<T>(string name)
    {
        var text = Read(name, typeof(T).Name);
        if (Config.FlawOf(typeof(T), text, isTemplate) is { } flaw)
        {
            var problem = $"is not a playable <{typeof(T).Name}> ({flaw.TrimEnd('.')})";
            throw new DamagedAssetException(FileOf(name), problem);
        }
    }

    /// <summary>The game reads every pattern file of its folder, whether or not a level names it.</summary>
    private static bool IsPattern(string name) =>
        name.StartsWith(TrackPlan.Folder + "/", StringComparison.Ordinal)
        && KilnPatternManager.IsPatternFile(Path.GetFileName(name));

    /// <param name="flawOf">What else to check as the file is read to its end.</param>
    /// <returns>The text, which is whole XML with that root.</returns>
    private string Read(string name, string root, Func<XmlReader, string?>? flawOf = null)
    {
        var file = FileOf(name);
        if (!_files.TryGetValue(name, out var path) || !File.Exists(path))
        {
            throw DamagedAssetException.Missing(file);
        }

        var text = File.ReadAllText(path);
        try
        {
            using var reader = XML.Reader(text);
            if (reader.MoveToContent() != XmlNodeType.Element || reader.LocalName != root)
            {
                throw new DamagedAssetException(file, $"holds <{reader.LocalName}> where <{root}> belongs");
            }

            // Reading to the end is what finds a file that was cut short.
            if (flawOf?.Invoke(reader) is { } flaw) throw new DamagedAssetException(file, flaw);

            while (reader.Read())
            {
            }
        }
        catch (XmlException exception)
        {
            throw new DamagedAssetException(file, $"is not whole XML ({exception.Message.ReplaceLineEndings(" ")})");
        }

        return text;
    }

    private string FileOf(string name) => _files.TryGetValue(name, out var path)
        ? Path.GetRelativePath(folder, path).Replace('\\', '/')
        : $"{DataFolder}/{name}.xml";
}
