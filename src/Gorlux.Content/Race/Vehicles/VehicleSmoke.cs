/*
 * Supplies particle settings as plain data; nothing here emits or moves anything. Exhaust, Damage,
 * RocketTrail and Backblast start from Puffs and replace some of its values through "with", while
 * Dust, JetWash and Sparkle build on pictures of their own. The styles are expression-bodied, so a
 * new one is made at each read. VehicleRig hangs the exhaust, jet wash and backblast on a vehicle,
 * and RaceProps puts the dust in a template.
 */
namespace Gorlux.Content.Race;

/// <summary>What a vehicle blows, sheds and kicks up.</summary>
public static class VehicleSmoke
{
    /// <summary>
    /// A puff is born at 0.35 of its size and swells to full size by the end of its life.
    /// </summary>
    private static readonly Curve Billowing = new(Ease.Out, (0, 0.35f), (1, 1));

    /// <summary>It is played up to eight times as fast with the wheel's speed, so its own times are long.</summary>
    public static ParticleStyle Dust => new(ResourceStore.Looks("effects/dust"))
    {
        Rate = 4,
        Scatter = 0.4f,
        Life = (1.8f, 3),
        Direction = (25, 80),
        Speed = (0.6f, 1.9f),
        Rotation = (0, 360),
        Spin = (-30, 30),
        Scale = (0.5f, 1.05f),
        ScaleOverLife = new Curve(Ease.Out, (0, 0.3f), (0.4f, 1), (1, 0.5f)),
        AlphaOverLife = new Curve(Ease.In, (0, 0.85f), (1, 0)),
    };

    /// <summary>
    /// Vehicles face along positive X, so 160 to 185 degrees blows backwards, mostly a little
    /// upwards.
    /// </summary>
    public static ParticleStyle Exhaust => Puffs(0xd9c9ee, alpha: 0.5f) with
    {
        Rate = 12,
        Life = (0.3f, 0.5f),
        Direction = (160, 185),
        Speed = (3, 6),
        Scale = (0.35f, 0.6f),
    };

    /// <summary>
    /// EndTint is lighter than the starting colour, so the dark smoke pales as it ages.
    /// </summary>
    public static ParticleStyle Damage => Puffs(0x3d2b4f, alpha: 0.7f) with
    {
        Rate = 60,
        Life = (0.5f, 0.75f),
        Direction = (55, 75),
        Speed = (13, 17),
        Spin = (-90, 90),
        Scale = (0.9f, 1.5f),
        EndTint = Rgba.Hex(0x7a6490).WithAlpha(0.5f),
    };

    /// <summary>
    /// Both life curves replace those of Puffs: a puff peaks at 0.4 of its life and then shrinks,
    /// where Billowing would keep it growing.
    /// </summary>
    public static ParticleStyle RocketTrail => Puffs(0xffedb8, alpha: 1) with
    {
        Rate = 170,
        Scatter = 0.15f,
        Life = (0.34f, 0.46f),
        Direction = (-12, 12),
        Speed = (16, 19),
        Drag = 3,
        Spin = (-120, 120),
        Scale = (0.7f, 1.05f),
        ScaleOverLife = new Curve(Ease.Smooth, (0, 0.5f), (0.4f, 1), (1, 0.55f)),
        AlphaOverLife = new Curve(Ease.Smooth, (0, 1), (0.3f, 0.8f), (1, 0)),
        EndTint = Rgba.Hex(0xf3e2ff),
    };

    /// <summary>It drifts after the vehicle, more slowly, so that it is seen leaving the tube's back.</summary>
    public static ParticleStyle Backblast => Puffs(0xffe08a, alpha: 0.95f) with
    {
        Burst = 5,
        Scatter = 0.8f,
        Life = (0.2f, 0.35f),
        Direction = (-45, 5),
        Speed = (8, 26),
        Scale = (0.7f, 1.2f),
        EndTint = Rgba.White,
    };

    /// <summary>
    /// It does not start from Puffs, so it gets neither their lift nor their random rotation.
    /// </summary>
    public static ParticleStyle JetWash => new(ResourceStore.Sprite("effects/glow"))
    {
        Rate = 60,
        Life = (0.25f, 0.35f),
        Direction = (175, 185),
        Speed = (8, 12),
        Scale = (0.35f, 0.5f),
        ScaleOverLife = Curves.Dwindling,
        Tint = Rgba.Hex(0x35d6e8).WithAlpha(0.5f),
        Glows = true,
    };

    /// <summary>
    /// Rate and Direction are not set here, so the defaults of ParticleStyle hold for both.
    /// </summary>
    public static ParticleStyle Sparkle => new(ResourceStore.Sprite("effects/twinkle"))
    {
        Burst = 12,
        Scatter = 2,
        Life = (0.35f, 0.65f),
        Speed = (5, 14),
        Drag = 4,
        Scale = (0.4f, 0.9f),
        ScaleOverLife = Curves.Dwindling,
        Tint = Rgba.Hex(0xffe766),
    };

    /// <summary>
    /// A change here reaches the four styles built on it, except where their own "with" sets the
    /// same property. World Y grows upwards, so the positive gravity makes smoke rise.
    /// </summary>
    private static ParticleStyle Puffs(int colour, float alpha) => new(ResourceStore.Looks("effects/smoke"))
    {
        Gravity = new Vector2(0, 6),
        Rotation = (0, 360),
        ScaleOverLife = Billowing,
        AlphaOverLife = Curves.Dwindling,
        Tint = Rgba.Hex(colour).WithAlpha(alpha),
        Lingers = true,
    };
}
