/*
 * Keeps scrap pieces in two collections: a stack of free ones and a list of those in flight. Init
 * reads the settings by scrap name and stocks the stack. SpawnScrapsWithForce then has Spawn dress
 * a free piece as the named scrap, and throws it. OnFrame ages the pieces in flight and moves
 * those that are switched off back to the stack.
 */
namespace Gorlux.Level;

/// <summary>
/// Throws the pieces of whatever was destroyed, and takes them back once they are old and out of view.
/// </summary>
public sealed class PoolScrapsDynamic : Component
{
    private const float LifeSeconds = 10;
    private const float Lift = 15;
    private const float Scatter = 5;
    private const float Tumble = 10;

    private static readonly (float Min, float Max) Height = (3, 7);
    private static readonly (float Min, float Max) Throw = (10, 20);
    private static readonly Singleton<PoolScrapsDynamic> p_instance = new();

    private readonly Stack<ScrapDynamic> stackScraps = [];
    private readonly List<ScrapDynamic> activeScraps = [];
    /// <summary>
    /// The values are the settings read from the resource, not the nested ScrapDynamic, which is a
    /// live piece.
    /// </summary>
    private readonly Dictionary<string, GameNode.ScrapDynamic> scrapDict = [];

    public static PoolScrapsDynamic instance => p_instance.GetOrCreate("PoolScrapsDynamic");

    public static void Init(int count)
    {
        var pool = instance;
        var text = ResourceStore.Text(GameNode.ScrapsDynamicSettings.ResourceName);
        foreach (var scrap in XML.Deserialize<GameNode.ScrapsDynamicSettings>(text)?.list ?? [])
        {
            // The indexer lets a later entry of the same name replace an earlier one, where Add
            // would throw.
            pool.scrapDict[scrap.name] = scrap;
        }

        for (var i = 0; i < count; i++) pool.stackScraps.Push(pool.MakePiece());
    }

    public static void SpawnScrapsWithForce(Vector2 point, IReadOnlyList<string> names)
    {
        // Without a current pool nothing is thrown, and none is created for it.
        if (p_instance.Current is not { } pool) return;

        for (var i = 0; i < names.Count; i++)
        {
            var height = new Vector2(0, Dice.Between(Height.Min, Height.Max));
            // One draw moves both axes alike, so places scatter along a diagonal: a height of 5
            // and a draw of -5 put the piece 5 to the left, level with the point.
            var place = point + height + new Vector2(Dice.Between(-Scatter, Scatter));
            if (pool.Spawn(names[i], place, LifeSeconds) is not { } piece) continue;

            // The sideways push is always positive, so pieces fly towards greater X, 10 to 20
            // strong.
            piece.rigidbody2D.AddImpulse(new Vector2(Dice.Between(Throw.Min, Throw.Max), Lift));
            piece.rigidbody2D.AddAngularImpulse(Dice.Between(-Tumble, Tumble));
        }
    }

    /// <summary>Null for a name that the settings lack.</summary>
    public ScrapDynamic? Spawn(string name, Vector2 position, float lifeTime)
    {
        if (!scrapDict.TryGetValue(name, out var settings)) return null;

        // An empty stack does not limit the throw: a new piece is made, and joins the stack once
        // it is done.
        var piece = stackScraps.TryPop(out var free) ? free : MakePiece();
        piece.sprite.SpriteId = piece.sprite.Collection!.IdOf(name);

        // Pieces from one atlas are then painted together, and all of them behind the obstacles.
        piece.sprite.Order = -1 - piece.sprite.SpriteId;
        piece.colliders.Take(settings.collider);
        (piece.lifeTime, piece.gameObject.Position, piece.gameObject.Rotation) = (lifeTime, position, 0);
        piece.gameObject.SetActive(true);
        activeScraps.Add(piece);
        return piece;
    }

    protected override void OnFrame()
    {
        // Runs backward so that RemoveAt shifts only entries already visited.
        for (var i = activeScraps.Count - 1; i >= 0; i--)
        {
            var piece = activeScraps[i];
            piece.lifeTime -= Clock.Delta;
            // Both conditions must hold, so an old piece stays for as long as it can be seen.
            if (piece.lifeTime < 0 && !piece.sprite.IsVisible) piece.gameObject.SetActive(false);
            // Tests the object, not the age, so a piece switched off from elsewhere is also taken
            // back.
            if (piece.gameObject.IsActiveSelf) continue;

            activeScraps.RemoveAt(i);
            stackScraps.Push(piece);
        }
    }

    private ScrapDynamic MakePiece() => new(ResourceStore.Clone(TrackTemplates.Scrap, Owner, active: false));

    /// <summary>One piece.</summary>
    public sealed class ScrapDynamic(SceneObject owner)
    {
        public SceneObject gameObject { get; } = owner;
        public RigidBody rigidbody2D { get; } = owner.Get<RigidBody>();
        public SpriteRenderer sprite { get; } = owner.Get<SpriteRenderer>();
        public ColliderSet colliders { get; } = new(owner);
        public float lifeTime { get; set; }
    }
}
