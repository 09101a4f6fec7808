using Gorlux.Level;

namespace Gorlux.Combat;

/// <summary>Shows what happens to the enemy on its object: it lights up at a hit and bursts when it dies.</summary>
public sealed class EnemyReactions : Component
{
    /// <summary>On the figure that lights up; played at each hit.</summary>
    public ClipPlayer Flinch = null!;

    public Pool.Particles Burst;

    /// <summary>Further bursts that follow the first one after another, all over its outline.</summary>
    public int Aftershocks;

    public Vector2 Size;

    /// <summary>A template that is left behind where it died.</summary>
    public string? Finale;

    private const float AftershockPause = 0.07f;
    private const float FlashSeconds = 0.2f;

    /// <summary>Faint, or a rapid gun would make a boss strobe.</summary>
    private const float BulletFlash = 0.35f;

    private EnemyController _enemy = null!;
    private List<SpriteRenderer> _parts = [];
    private float _flash;

    protected override void OnCreate() =>
        (_enemy, _parts) = (Owner.Get<EnemyController>(), Flinch.Owner.FindAllBelow<SpriteRenderer>(inactiveToo: true));

    protected override void OnEnable()
    {
        _enemy.OnHurt += OnHurt;
        _enemy.OnDeath += OnDeath;

        // The blow that killed it the last time has left it in the middle of a flinch.
        Flinch.DefaultClip.Sample(Flinch.DefaultClip.Length);
        Light(0);
    }

    protected override void OnDisable()
    {
        _enemy.OnHurt -= OnHurt;
        _enemy.OnDeath -= OnDeath;
    }

    protected override void OnFrame()
    {
        if (_flash > 0) Light(Math.Max(0, _flash - Clock.Delta / FlashSeconds));
    }

    private void OnHurt(DamageInfo damage)
    {
        Light(Math.Max(_flash, damage._type == DamageInfo.Type.rocket ? 1 : BulletFlash));
        Flinch.PlayFromStart();
    }

    private void Light(float flash)
    {
        _flash = flash;
        foreach (var part in _parts) part.Flash = flash;
    }

    private void OnDeath()
    {
        if (Pool.Animate(Burst, Owner.Position) is null) return;

        if (Finale is not null) ResourceStore.Clone(Finale).Position = Owner.Position;

        // The pool runs them, since the enemy's own routines end with it.
        if (Aftershocks > 0) Pool.instance.StartRoutine(Rumble(Owner.Position));
    }

    private IEnumerator<Wait> Rumble(Vector2 centre)
    {
        for (var i = 0; i < Aftershocks; i++)
        {
            yield return Wait.Seconds(AftershockPause);
            Pool.Animate(Burst, centre + Size / 2 * new Vector2(Dice.Between(-1, 1), Dice.Between(-1, 1)));
        }
    }
}
