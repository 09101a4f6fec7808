namespace Gorlux.Core;

public sealed partial class Progress
{
    /// <summary>The four premium vehicles and the super gun.</summary>
    public sealed class PremiumItems
    {
        public const int ItemCount = 5;

        public int activeItem = -1;
        public bool superGunEquiped;
        public bool[] boughtItems = new bool[ItemCount];

        internal void KeepInRange() => Array.Resize(ref boughtItems, ItemCount);
    }
}
