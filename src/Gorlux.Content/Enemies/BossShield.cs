using Gorlux.Combat;

namespace Gorlux.Content.Enemies;

/// <summary>The bubble round the boss's last form. It flickers before it drops, and flashes when hit.</summary>
internal sealed class BossShield
{
    /// <summary>Seconds from one flicker to the next.</summary>
    public const float Cycle = 7;

    private const float Drops = 0.6f;
    private const float Returns = 4.4f;
    private const float Change = 0.25f;
    private const float Radius = 14.4f;

    private readonly SceneObject _shield;
    private readonly SpriteRenderer _bubble;

    public BossShield(EnemyRig rig, BossController boss)
    {
        _bubble = rig.Figure.Renderer("shield");
        _bubble.Order = 1;
        Projector = rig.Root.Child("Shield projector", _bubble.Owner.Position);
        _shield = boss.Shield = Projector.Child("Shield");
        _shield.Layer = Layers.OnlyWheezbangs;
        _shield.Add(new CircleCollider { Radius = Radius });
        _bubble.Owner.SetParent(_shield);

        var flash = _bubble.Owner.Sprite(_bubble.Sprite!.Name, Depth.Enemies, order: 1);
        (flash.Glows, flash.Tint) = (true, Rgba.ClearWhite);
        Projector.Clip("Ripple").Fade(flash, (0, 1), (0.3f, 0)).Grow(flash.Owner, Ease.Out, (0, 1), (0.3f, 1.04f));
        boss.Ripple = Projector.Get<ClipPlayer>();
    }

    /// <summary>Holds the shield. The skin switches this, and the idle clip the shield itself.</summary>
    public SceneObject Projector { get; }

    public void OpenAndClose(Clip idle) => idle
        .Switch(_shield, (0, true), (Drops + Change, false), (Returns, true))
        .Grow(_bubble.Owner, Ease.Out, (Drops, 1), (Drops + Change, 1.1f), (Returns, 0.3f), (Returns + Change, 1))
        .Fade(
            _bubble,
            (0, 1), (0.1f, 0.3f), (0.2f, 1), (0.3f, 0.3f), (0.4f, 1), (0.5f, 0.3f), (Drops, 1), (Drops + Change, 0),
            (Returns, 0), (Returns + Change / 2, 1));
}
