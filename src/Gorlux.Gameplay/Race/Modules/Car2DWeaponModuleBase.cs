namespace Gorlux.Race;

/// <summary>
/// Ammunition, targets and the pause between shots. Whoever fires starts the pause by clearing <see cref="canShoot"/>.
/// </summary>
public sealed class Car2DWeaponModuleBase : Car2DModuleBase
{
    /// <summary>The muzzle.</summary>
    public SceneObject Body = null!;

    /// <summary>How far it looks for targets.</summary>
    public float Distance = 40;

    public float StartPower = 400;
    public float PauseTime = 1;
    public bool canShoot = true;
    public List<SceneObject> Targets = [];

    private readonly List<Collider> hitColliders = [];
    private Action? ShootCallback;

    public Barrel Barrel => field ??= Owner.Add<Barrel>();

    /// <summary>The first target, unless a later one is both ahead of the muzzle and nearer to it.</summary>
    public SceneObject? Target
    {
        get
        {
            if (Targets is not [var nearest, ..]) return null;

            var muzzle = Body.Position;
            foreach (var target in Targets)
            {
                var isNearer = Vector2.Distance(target.Position, muzzle) < Vector2.Distance(nearest.Position, muzzle);
                if (isNearer && target.Position.X > muzzle.X) nearest = target;
            }

            return nearest;
        }
    }

    public void Init(SceneObject muzzle, Action callback, Action shootCallback) =>
        (Body, Barrel.callback, ShootCallback, moduleInited) = (muzzle, callback, shootCallback, true);

    public void Increase(int count) => Barrel.Increase(count);

    public void AddTarget(SceneObject target) => Targets.Add(target);

    public void RemoveTarget(SceneObject target) => Targets.Remove(target);

    /// <summary>
    /// Replaces the targets with all that is in reach of <paramref name="from"/> and ahead of its owner.
    /// </summary>
    /// <returns>Whether there are any.</returns>
    public bool CheckTargets(Vector2 from, LayerMask layers)
    {
        Targets.Clear();
        Probe.AllInCircle(from, Distance, layers, hitColliders);
        foreach (var collider in hitColliders)
        {
            if (collider.Owner.Position.X > Owner.Position.X && !Targets.Contains(collider.Owner))
            {
                AddTarget(collider.Owner);
            }
        }

        return Targets.Count > 0;
    }

    /// <param name="muzzle">Zero stands for the place of <see cref="Body"/>.</param>
    public void Fire(SceneObject item, Vector2 muzzle, Vector2 dir = default, float? force = null)
    {
        if (canShoot) Launch(item, muzzle, dir, force);
    }

    /// <summary>Fires the items one after another, and starts the pause at once.</summary>
    public void Fire(SceneObject[] items, int shotPesSec, Vector2 muzzle, Vector2 dir, float? force = null)
    {
        if (canShoot) StartRoutine(Volley());
        canShoot = false;

        IEnumerator<Wait> Volley()
        {
            foreach (var item in items)
            {
                Launch(item, muzzle, dir, force);
                yield return Wait.Seconds(1f / shotPesSec);
            }
        }
    }

    protected override void OnEnable() => StartRoutine(Reloading());

    protected override void OnDisable() => StopRoutines();

    private void Launch(SceneObject item, Vector2 muzzle, Vector2 dir, float? force)
    {
        if (!IsWorking || Barrel.Value <= 0) return;

        item.Position = muzzle == Vector2.Zero ? Body.Position : muzzle;
        item.SetActive(true);
        if (item.Find<RigidBody>() is { } shot)
        {
            if (Body.Find<RigidBody>() is { } carrier) shot.Velocity = carrier.Velocity;
            shot.AddForce(dir * (force ?? StartPower));
        }

        ShootCallback?.Invoke();
        Barrel.Use(1);
    }

    private IEnumerator<Wait> Reloading()
    {
        while (true)
        {
            if (!canShoot && moduleEnabled)
            {
                yield return Wait.Seconds(PauseTime);
                canShoot = true;
            }

            yield return Wait.Frame;
        }
    }
}
