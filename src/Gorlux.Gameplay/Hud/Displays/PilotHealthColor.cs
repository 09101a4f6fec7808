namespace Gorlux.Hud;

/// <summary>
/// The colour of the pilot's health wherever it shows, in the top bar and over his head: the orange of his jumpsuit,
/// one of our side's colours, and the red of danger once it runs low. Red alone would make him look like an enemy.
/// </summary>
public static class PilotHealthColor
{
    /// <summary>The share of health at and below which it is red; the top bar also flashes from there.</summary>
    public const float Low = 0.3f;

    public static readonly Rgba Healthy = Rgba.Hex(0xf28a30);
    public static readonly Rgba Danger = Rgba.Hex(0xe23552);

    public static Rgba Of(float share) => share <= Low ? Danger : Healthy;
}
