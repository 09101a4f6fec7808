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
    }
}
