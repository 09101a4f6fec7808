/*
 * Hands a pickup's type and amount to the race logic when a car or pilot touches it, switches the
 * pickup off, and then tells its listeners.
 */
using Gorlux.Race;

namespace Gorlux.Level;

/// <summary>A pickup: the car or the pilot takes it by touching it.</summary>
public sealed class CollectibleItem : Component
{
    public Type objectType;
    public int amount;

    public delegate void OnPickupDelegate();

    public event OnPickupDelegate? OnPickupEvent;

    public enum Type
    {
        Default,
        Coins,
        EnemyCoins,
        RefreshHealth,
        Berserker,
        Candy,
        Flaffy,
        TripleRocket,
        EnergyField,
    }

    public void Activate()
    {
        RaceLogic.Collect(objectType, amount);
        Owner.SetActive(false);
        // Listeners run last, when the pickup is already credited and off; PositionSaver uses this
        // to switch off the whole group.
        OnPickupEvent?.Invoke();
    }

    protected override void OnContact(Contact contact) => OnTrigger(contact.Collider);

    protected override void OnTrigger(Collider other)
    {
        if (other.Owner.IsCarOrPilot()) Activate();
    }
}
