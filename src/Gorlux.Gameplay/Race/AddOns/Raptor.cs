namespace Gorlux.Race;

/// <summary>Makes a car a running beast: it never tilts, and its animator follows its motion.</summary>
public sealed class Raptor : Component
{
    // The animator's parameters.
    public const string Landed = "Landed";
    public const string VelocityY = "VelocityY";
    public const string Speed = "Speed";

    public PlayerController bob = null!;
    public CarController car = null!;
    public Animator animator = null!;

    public void SetJumpInfo(bool landed) => animator.SetBool(Landed, landed);

    protected override void OnEnable()
    {
        bob.Body.FreezesRotation = car.Body.FreezesRotation = true;
        car.raptor = this;
        SetJumpInfo(landed: true);
    }

    protected override void OnFrame()
    {
        animator.SetFloat(VelocityY, car.Body.Velocity.Y);
        animator.SetFloat(Speed, Math.Abs(car.Body.Velocity.X));
    }
}
