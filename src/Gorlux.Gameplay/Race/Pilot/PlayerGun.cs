namespace Gorlux.Race;

/// <summary>The pilot's gun arm: it turns toward his target, and kicks with each shot.</summary>
public sealed class PlayerGun : Component
{
    public SceneObject ShootPoint = null!;

    /// <summary>How many degrees it aims down; up it aims half as far.</summary>
    public float ForvardAngle = 60;

    public float AngularSpeed = 15;

    private PlayerController _controller = null!;

    protected override void OnStart()
    {
        _controller = Owner.FindAbove<PlayerController>()!;
        _controller.ShootPoint = ShootPoint;
        _controller.OnShoot += Shoot;
    }

    protected override void OnFrame()
    {
        if (_controller.isDie) return;

        var dir = _controller.WeaponModule.Target is { IsActive: true } target
            ? target.Position - Owner.Position
            : Vector2.UnitX;
        var angle = Math.Clamp(Degrees.Of(dir), -ForvardAngle, ForvardAngle / 2);
        Owner.Rotation = Degrees.Turn(Owner.Rotation, angle, Clock.Delta * AngularSpeed);
    }

    private void Shoot() => Owner.Get<ClipPlayer>().PlayFromStart();
}
