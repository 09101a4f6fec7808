namespace Gorlux.Screens;

public sealed partial class GarageLogic
{
    /// <summary>The garage's prices in coins. It is the resource "shopData".</summary>
    public sealed class ShopData
    {
        private const int Entries = 6;

        /// <summary>A price for each level below the top, and for each garment of a kind.</summary>
        private const int Priced = 5;

        private const int MostEntries = 60;

        /// <summary>The price of the next level, by the present one.</summary>
        [Entries(Priced, MostEntries), Within(0, int.MaxValue)]
        public int[] armor = new int[Entries], launcher = new int[Entries], recharger = new int[Entries];

        /// <inheritdoc cref="armor"/>
        [Entries(Priced, MostEntries), Within(0, int.MaxValue)]
        public int[] ram = new int[Entries], gun = new int[Entries];

        /// <summary>The price of each garment.</summary>
        [Entries(Priced, MostEntries), Within(0, int.MaxValue)]
        public int[] hat = new int[Entries], jacket = new int[Entries], strap = new int[Entries];

        /// <inheritdoc cref="hat"/>
        [Entries(Priced, MostEntries), Within(0, int.MaxValue)]
        public int[] pants = new int[Entries], shoes = new int[Entries];
    }
}
