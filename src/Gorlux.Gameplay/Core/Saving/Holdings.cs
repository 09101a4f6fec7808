namespace Gorlux.Core;

/// <summary>
/// What the player holds and is given: coins, candy and boosters. A gift stops at the limit rather than wrap round to
/// a debt, however much was held, and nothing is ever held below none.
/// </summary>
public static class Holdings
{
    public const int Most = int.MaxValue;

    public static void Add(ref int held, int amount) => held = (int)Math.Clamp((long)held + amount, 0, Most);

    /// <summary>Only a save from elsewhere can hold a debt, which is then forgiven.</summary>
    public static void KeepInRange(ref int held) => Add(ref held, 0);
}
