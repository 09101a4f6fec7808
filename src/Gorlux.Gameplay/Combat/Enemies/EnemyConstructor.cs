using Gorlux.Race;

namespace Gorlux.Combat;

/// <summary>Holds alternative enemies as its children, and shows only the one that it is set to.</summary>
public sealed class EnemyConstructor : Component
{
    public string Name = "Dcr_Enemy_01";
    public EnemyController? controller;

    private readonly List<EnemyController> _childs = [];

    public List<EnemyController> Childs
    {
        get
        {
            if (_childs.Count == 0) _childs.AddRange(Owner.Children.Select(child => child.Get<EnemyController>()));
            return _childs;
        }
    }

    /// <summary>Has the shots of every gun below it made now, before they are needed.</summary>
    public void Init()
    {
        foreach (var gun in Owner.FindAllBelow<EnemyGun>(inactiveToo: true)) gun.Init();
    }

    /// <summary>A revive's, which kills nobody: see <see cref="EnemyController.Vanish"/>.</summary>
    public void DestroyEnemy() => controller?.Vanish();

    protected override void OnCreate() => Init();

    protected override void OnStart() => RaceLogic.instance?.reviveEvent += DestroyEnemy;

    protected override void OnEnable()
    {
        foreach (var variant in Childs)
        {
            var isShown = variant.Owner.Name == Name;
            if (isShown) (controller, variant.Owner.LocalPosition) = (variant, Vector2.Zero);
            variant.Owner.SetActive(isShown);
        }
    }
}
