namespace Gorlux.Race;

/// <summary>Turns a car's glows from light cyan to deep blue while it is in a jump.</summary>
public sealed class JumpEffect : Component
{
    private const float BlendRate = 4;

    private static readonly Rgba InTheAir = Rgba.FromBytes(0, 44, 255);
    private static readonly Rgba OnTheGround = Rgba.FromBytes(96, 255, 255);

    public List<SpriteRenderer> Sprites = [];

    private CarController _carController => field ??= Owner.FindAbove<CarController>()!;

    protected override void OnFrame()
    {
        var target = _carController.isFalling ? InTheAir : OnTheGround;
        foreach (var sprite in Sprites) sprite.Tint = Rgba.Blend(sprite.Tint, target, Clock.Delta * BlendRate);
    }
}
