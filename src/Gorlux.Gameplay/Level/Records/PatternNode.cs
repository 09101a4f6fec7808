/*
 * Groups the nodes of a stretch of track by kind and lets it be placed anywhere: Clone copies the
 * nodes, so that MoveBy can shift the copy and leave the library's pattern as it was. Start, End
 * and Length are worked out from the ground list on each read, so they follow a move.
 */
namespace GameNode;

/// <summary>
/// One stretch of track. Positions count from the start of its first ground segment, and each list is in ascending x.
/// </summary>
public sealed class PatternNode
{
    public const string BossName = "Pattern_Pat_sentiel_05";

    public string name = "";
    /// <summary>The most nodes of one kind, several times what a pattern of the game holds.</summary>
    public const int MostNodes = 500;

    [Entries(0, MostNodes)]
    public List<GroundNode> grounds = [];

    [Entries(0, MostNodes)]
    public List<DecorNode> decors = [];

    [Entries(0, MostNodes)]
    public List<ObjectNode> objects = [];

    [Entries(0, MostNodes)]
    public List<CollectibleNode> collectibles = [];

    [Entries(0, MostNodes)]
    public List<EnemyNode> enemies = [];

    [Entries(0, MostNodes)]
    public List<TriggerNode> triggers = [];

    [Entries(0, MostNodes)]
    public List<OtherPrefabNode> otherPrefabs = [];

    public bool isRandom;
    public List<string> randomNames = [];

    /// <summary>
    /// Without ground both ends are zero, which makes the length 0 as well.
    /// </summary>
    public Vector2 Start => grounds.Count > 0 ? grounds[0].position : Vector2.Zero;
    public Vector2 End => grounds.Count > 0 ? grounds[^1].End : Vector2.Zero;
    public float Length => End.X - Start.X;

    public static bool IsBonus(string name) => name.Contains("platform", StringComparison.OrdinalIgnoreCase);

    public static bool IsTutorial(string name) => name.Contains("tutorial", StringComparison.OrdinalIgnoreCase);

    public PatternNode Clone() => new()
    {
        name = name,
        grounds = Copy(grounds),
        decors = Copy(decors),
        objects = Copy(objects),
        collectibles = Copy(collectibles),
        enemies = Copy(enemies),
        triggers = Copy(triggers),
        otherPrefabs = Copy(otherPrefabs),
        isRandom = isRandom,
        randomNames = [.. randomNames],
    };

    public void MoveBy(Vector2 offset)
    {
        // An object's pictures are placed in pattern coordinates, not relative to the object, so
        // they must be shifted too. A ground's P1 to P3 count from its position and must stay.
        IEnumerable<IXNode>[] lists =
        [
            grounds, decors, objects, objects.SelectMany(node => node.decors),
            collectibles, enemies, triggers, otherPrefabs,
        ];
        foreach (var node in lists.SelectMany(list => list)) node.Position += new Vector3(offset, 0);
    }

    /// <summary>
    /// The call reaches ObjectNode's own Clone, which also copies its pictures; with shared ones,
    /// moving the copy would move the source's.
    /// </summary>
    private static List<T> Copy<T>(List<T> nodes) where T : Copyable<T> => nodes.ConvertAll(node => node.Clone());
}
