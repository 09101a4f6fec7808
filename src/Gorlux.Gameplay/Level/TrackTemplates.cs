/*
 * Keeps the template names in one place, so that the code that looks a template up and the code
 * that needs it agree on the spelling.
 */
namespace Gorlux.Level;

/// <summary>The names of the templates that the track is built from.</summary>
public static class TrackTemplates
{
    public const string Ground = "Ground";
    public const string Decor = "Object_Decor";
    public const string Collectible = "Object_Collectible";
    public const string Obstacle = "Object_Dynamic";
    public const string Trigger = "Object_Trigger";
    public const string BonusCandy = "Dcr_Bonus_Candy";
    public const string Scrap = "Scrap_Dynamic";
    public const string Shadow = "Shadow";
    public const string Parallax = "Parallax";

    /// <summary>
    /// Location 3 gives "decor_3", whatever the culture of the device.
    /// </summary>
    public static string Backdrop(int location) => FormattableString.Invariant($"decor_{location}");
}
