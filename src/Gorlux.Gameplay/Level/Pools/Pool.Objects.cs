/*
 * Keys for the pool's table of things; none has no entry there and yields no name.
 */
namespace Gorlux.Level;

public sealed partial class Pool
{
    /// <summary>What the pool holds besides effects.</summary>
    public enum Objects
    {
        none,
        helicopter,
        inCarTrigger,
        BerzerkEffect,
        Bar,
        Flaffy,
        BerzerkerBonus,
        RestoreBonus,
        TripleRockets,
        EnergyField,
    }
}
