namespace Gorlux.Race;

/// <summary>The parameters of the pilot's animator. It must clear the first three itself.</summary>
public static class PilotCues
{
    public const string Out = "Out";
    public const string In = "In";
    public const string Recharge = "Recharge";
    public const string Jump = "Jump";
    public const string Death = "Death";
    public const string DeathType = "deathType";
}
