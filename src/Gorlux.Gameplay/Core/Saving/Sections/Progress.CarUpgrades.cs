namespace Gorlux.Core;

public sealed partial class Progress
{
    /// <summary>One vehicle's upgrade levels, from 0 to 5.</summary>
    public sealed class CarUpgrades
    {
        public int armorActLev, launcherActLev, rechargerActLev, ramActLev;
    }
}
