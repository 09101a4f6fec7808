/*
 * Ties the effect and object enums to template names, and plays effects by name on top of the copy
 * handling in PoolBase. Init fills the pool once, either from the list stored with a pool placed
 * in the scene or by cloning the templates in both tables. Each Animate call then turns its enum
 * value into a name, takes a free copy, places it or lets it follow an object, and sets its
 * sorting layer.
 */
namespace Gorlux.Level;

/// <summary>The race's effects and its few reusable objects, all made while it loads.</summary>
public sealed partial class Pool : PoolBase
{
    public string defaultLayer = "Particles";

    private static readonly Singleton<Pool> _instance = new();

    /// <summary>
    /// Count is only the starting stock: GetObject clones one more when all copies of a name are in
    /// use.
    /// </summary>
    private static readonly OrderedDictionary<Particles, (string Template, int Count)> Effects = new()
    {
        [Particles.rocketSmoke] = ("ZelkM_Sole_Smoke", 5),
        [Particles.rocketExplosion] = ("ZelkM_Explosion+Text", 5),
        [Particles.rocketGroundExplosion] = ("ZelkM_GroundExplosion+Text", 5),
        [Particles.bulletHit] = ("Zelk_Hit_A Yellow", 15),
        [Particles.explosionRed] = ("MineExplosion", 15),
        [Particles.explosionBlue] = ("Zelk4 Wave Explosion (Blue)", 15),
        [Particles.smokePuff] = ("ZelkM4 SmokePuff", 15),
        [Particles.spikes] = ("Spikes", 15),
        [Particles.lasereffect] = ("ZelkM_Hit_B Blue", 15),
    };

    private static readonly OrderedDictionary<Objects, (string Template, int Count)> Things = new()
    {
        [Objects.helicopter] = ("Helicopter", 1),
        [Objects.inCarTrigger] = ("InCarTrigger", 1),
        [Objects.BerzerkEffect] = ("Dcr_Effect_Berzerk", 2),
        [Objects.BerzerkerBonus] = ("Dcr_Bonus_Berzerk", 2),
        [Objects.RestoreBonus] = ("Dcr_Bonus_Refresh", 2),
        [Objects.TripleRockets] = ("Dcr_Bonus_TripleRocket", 2),
        [Objects.EnergyField] = ("Dcr_Bonus_EnergyField", 1),
        [Objects.Flaffy] = ("Dcr_Bonus_Fluffy", 2),
        [Objects.Bar] = ("Bar", 15),
    };

    private readonly List<Renderer> _renderers = [];
    private bool init;
    private bool isCached;

    /// <summary>
    /// Looks for the current pool first, then for one placed in the scene, and builds a new one
    /// only when both fail.
    /// </summary>
    public static Pool instance => _instance.Current ?? Placed() ?? Made();

    public static void Init()
    {
        var pool = instance;
        // A second Init would otherwise clone every template again and double the stock.
        if (pool.init) return;

        pool.init = true;
        if (pool.isCached)
        {
            pool.ReadFromSerializedList();
            return;
        }

        foreach (var (template, count) in Effects.Values.Concat(Things.Values)) pool.Add(template, count);
        // The stored entries hold the same list objects as the dictionary, so copies added later
        // show up in both.
        pool.CopyToSerializedList();
    }

    /// <summary>
    /// The null for none passes through GetObject as null, so animating none shows nothing and logs
    /// no error.
    /// </summary>
    public static string? Name(Particles effect) => effect == Particles.none ? null : NameIn(Effects, effect);

    public static string? Name(Objects thing) => thing == Objects.none ? null : NameIn(Things, thing);

    public static SceneObject? Animate(Particles effect, Vector2 position, string? layer = null) =>
        Animate(Name(effect), position, layer);

    public static SceneObject? Animate(Particles effect, SceneObject follow, string? layer = null) =>
        Animate(Name(effect), follow, layer);

    /// <summary>Null when the race has no pool, or the pool nothing of that name.</summary>
    public static SceneObject? Animate(string? name, Vector2 position, string? layer = null) =>
        _instance.Current is { } pool ? pool.Sorted(pool.spawnAtPoint(name, position), layer) : null;

    /// <summary>
    /// Reading Current rather than instance keeps a stray effect from creating a pool.
    /// </summary>
    public static SceneObject? Animate(string? name, SceneObject follow, string? layer = null) =>
        _instance.Current is { } pool ? pool.Sorted(pool.spawnAtPoint(name, follow), layer) : null;

    private static Pool? Placed()
    {
        var pool = _instance.Find();
        // Makes Init read the stored list instead of cloning the templates.
        pool?.isCached = true;
        return pool;
    }

    private static Pool Made()
    {
        var pool = _instance.GetOrCreate("Pool");
        // Has to come before any Add, which logs an error and adds nothing while there is no root
        // object.
        pool.CreatePool(pool.Owner);
        return pool;
    }

    private static string? NameIn<T>(OrderedDictionary<T, (string Template, int Count)> table, T member) where T : Enum
    {
        if (table.TryGetValue(member, out var entry)) return entry.Template;

        Log.Error("invalid name!");
        return null;
    }

    /// <summary>A copy without a renderer on its root keeps the layers that its template gave it.</summary>
    private SceneObject? Sorted(SceneObject? copy, string? layer)
    {
        // Only the root's renderer is compared; if it is already on the requested layer, the
        // renderers below it are left alone.
        if (copy?.Find<Renderer>() is not { } own || own.SortingLayer == layer) return copy;

        _renderers.Clear();
        copy.CollectBelow(_renderers);
        // Copies are reused, so a layer set by an earlier call must be overwritten; null means
        // defaultLayer.
        foreach (var renderer in _renderers) renderer.SortingLayer = layer ?? defaultLayer;
        return copy;
    }
}
