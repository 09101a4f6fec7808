namespace Gorlux.Combat;

/// <summary>
/// The scene's projectiles by the name of their kind. It never grows: with none free, a shot is skipped.
/// </summary>
public sealed class RocketsPool : Component
{
    public const int CopiesOfEachKind = 35;

    /// <summary>The name of a kind's group of copies, before the kind's own name.</summary>
    public const string GroupPrefix = "Storage_";

    public List<Item> Items = [];

    private static readonly Singleton<RocketsPool> _instance = new();

    public static RocketsPool instance => _instance.Find() ?? _instance.GetOrCreate("RocketPool");

    public void Init() => FindItems();

    /// <summary>Adopts the groups that the scene has prepared as its first children.</summary>
    public void FindItems()
    {
        foreach (var group in Owner.Children.TakeWhile(child => child.Name.Contains(GroupPrefix)))
        {
            Items.Add(new Item
            {
                ItemName = group.Name.Replace(GroupPrefix, ""),
                Storage = group.FindAllBelow<IItemBase>(inactiveToo: true),
            });
        }
    }

    /// <summary>Registers the kind <paramref name="name"/>, unless it is known already.</summary>
    /// <param name="rocketName">The name of its template.</param>
    public void Init(
        float flyTime, float angulerSpeed, float speed, float dmg, float imp, float rad, string rocketName, string name)
    {
        if (Find(name) is not null) return;

        var item = new Item
        {
            ItemName = name,
            FlyTime = flyTime,
            AngularSpeed = angulerSpeed,
            Speed = speed,
            Damage = dmg,
            Impuls = imp,
            Radius = rad,
        };
        item.Fill(Owner, rocketName);
        Items.Add(item);
    }

    public void Init(
        float flyTime, float angulerSpeed, float speed, float dmg, float imp, float rad,
        SceneObject obj, SceneObject main) =>
        Init(flyTime, angulerSpeed, speed, dmg, imp, rad, obj.Name, main.Name);

    /// <summary>The first free copy of the kind, still switched off.</summary>
    public IItemBase? GetRocket(string name) => Find(name)?.Storage.Find(IsFree);

    public IItemBase? GetRocket(SceneObject obj) => GetRocket(obj.Name);

    public IItemBase[] GetRockets(string name) => [.. Find(name)?.Storage.Where(IsFree) ?? []];

    /// <summary>Sets the damage of the kind's later launches.</summary>
    public void UpdateModuleValues(float dmg, string name)
    {
        foreach (var copy in Items.Where(item => item.ItemName == name).SelectMany(item => item.Storage))
        {
            copy.Damage = dmg;
        }
    }

    private static bool IsFree(IItemBase copy) => !copy.transform.IsActiveSelf;

    private Item? Find(string name)
    {
        for (var i = Items.Count - 1; i >= 0; i--)
        {
            if (Items[i].ItemName == name) return Items[i];
        }

        return null;
    }

    /// <summary>One kind of projectile, with its copies.</summary>
    public sealed class Item
    {
        public string ItemName = "game_rocket1";
        public float FlyTime = 10, AngularSpeed, Speed = 100, Damage = 50, Impuls, Radius;
        public List<IItemBase> Storage = [];

        /// <summary>
        /// Makes the kind's group under <paramref name="pool"/>, with copies that carry these values.
        /// </summary>
        public void Fill(SceneObject pool, string template)
        {
            var group = new SceneObject(GroupPrefix + ItemName, pool);
            for (var i = 0; i < CopiesOfEachKind; i++)
            {
                var copy = ResourceStore.Clone(template, group, active: false).Get<IItemBase>();
                (copy.FlyTime, copy.AngularSpeed, copy.Speed) = (FlyTime, AngularSpeed, Speed);
                (copy.Damage, copy.Force, copy.Radius) = (Damage, Impuls, Radius);
                Storage.Add(copy);
            }
        }
    }
}
