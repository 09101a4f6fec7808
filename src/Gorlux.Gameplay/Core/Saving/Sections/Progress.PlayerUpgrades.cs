/*
 * Holds what the pilot wears, what he owns on each of five shelves, and the gun's level. Progress
 * calls KeepInRange after reading the save, and each worn index is then either NothingWorn or a
 * valid place on its shelf.
 */
namespace Gorlux.Core;

public sealed partial class Progress
{
    /// <summary>The pilot's clothes and gun.</summary>
    public sealed class PlayerUpgrades
    {
        public const int NothingWorn = -1;
        public const int ItemsInSlot = 5;

        public int hatActLev = NothingWorn;
        public int jacketActLev = NothingWorn;
        public int strapActLev = NothingWorn;
        public int pantsActLev = NothingWorn;
        public int shoesActLev = NothingWorn;
        public int gunActLev;

        public bool[] bougthHats = new bool[ItemsInSlot];
        public bool[] bougthJackets = new bool[ItemsInSlot];
        public bool[] bougthStraps = new bool[ItemsInSlot];
        public bool[] bougthPants = new bool[ItemsInSlot];
        public bool[] bougthShoes = new bool[ItemsInSlot];

        /// <summary>
        /// A garment that is not on the shelf comes off, and a shelf keeps its five places whatever was stored.
        /// </summary>
        internal void KeepInRange()
        {
            KeepInRange(ref hatActLev, ref bougthHats);
            KeepInRange(ref jacketActLev, ref bougthJackets);
            KeepInRange(ref strapActLev, ref bougthStraps);
            KeepInRange(ref pantsActLev, ref bougthPants);
            KeepInRange(ref shoesActLev, ref bougthShoes);
            // The gun has no value for none: it runs from 0 to 5, while a garment's index ends at
            // 4.
            gunActLev = Math.Clamp(gunActLev, 0, CarUpgrades.TopLevel);
        }

        private static void KeepInRange(ref int worn, ref bool[] owned)
        {
            // A stored 5 or -3 becomes -1, while 0 to 4 stay.
            if (worn is < NothingWorn or >= ItemsInSlot) worn = NothingWorn;
            // Resize cuts a longer shelf, fills a shorter one with false, and makes a new one from
            // null.
            Array.Resize(ref owned, ItemsInSlot);
        }
    }
}
