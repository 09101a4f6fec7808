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
/// Each must be whole XML with the right root; reading every record into its type would cost a serializer apiece.
/// </summary>
internal sealed class NeededRecords(string folder)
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
        for (var car = Vehicles.Truck; car <= Vehicles.Raptor; car++)
        {
            Read($"CarStartValue_{car}", nameof(CarsValues.StartData));
            Read($"CarSettings_{car}", nameof(CarData));
        }

        Read("PlayerStartValue", nameof(PlayerValues.PlayerStartData));
        Read("PlayerSettings", nameof(PlayerData));
        Read("shopData", nameof(GarageLogic.ShopData));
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

        foreach (var pattern in patterns.Order(StringComparer.Ordinal)) Read(pattern, nameof(PatternNode));
    }

    /// <summary>The game reads every pattern file of its folder, whether or not a level names it.</summary>
    private static bool IsPattern(string name) =>
        name.StartsWith(TrackPlan.Folder + "/", StringComparison.Ordinal)
        && KilnPatternManager.IsPatternFile(Path.GetFileName(name));

    /// <returns>The text, which is whole XML with that root.</returns>
    private string Read(string name, string root)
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
