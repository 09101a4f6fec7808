/*
 * Holds the four upgrade levels of one vehicle. Progress calls KeepInRange on each vehicle once
 * the save is read, so a stored 9 becomes 5 and a stored -2 becomes 0.
 */
namespace Gorlux.Core;

public sealed partial class Progress
{
    /// <summary>One vehicle's upgrade levels, from 0 to 5.</summary>
    public sealed class CarUpgrades
    {
        public const int TopLevel = 5;

        public int armorActLev, launcherActLev, rechargerActLev, ramActLev;

        internal void KeepInRange()
        {
            armorActLev = Math.Clamp(armorActLev, 0, TopLevel);
            launcherActLev = Math.Clamp(launcherActLev, 0, TopLevel);
            rechargerActLev = Math.Clamp(rechargerActLev, 0, TopLevel);
            ramActLev = Math.Clamp(ramActLev, 0, TopLevel);
        }
    }
}
