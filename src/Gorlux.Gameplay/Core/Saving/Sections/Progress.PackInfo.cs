namespace Gorlux.Core;

public sealed partial class Progress
{
    /// <summary>Only kept in the save.</summary>
    public sealed class PackInfo
    {
        private const int LevelSlots = 11;

        public bool isOpen, packAnimed;
        public LevelInfo?[] _level = new LevelInfo?[LevelSlots];
    }
}
