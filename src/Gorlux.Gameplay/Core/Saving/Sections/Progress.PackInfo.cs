namespace Gorlux.Core;

public sealed partial class Progress
{
    /// <summary>A pack of levels; see <see cref="Levels.Pack"/>.</summary>
    public sealed class PackInfo
    {
        public const int LevelSlots = 11;

        public bool isOpen, packAnimed;
        public LevelInfo?[] _level = new LevelInfo?[LevelSlots];

        /// <summary>The active one unless another is named. It is made on first use.</summary>
        public LevelInfo Level(int? i = null) => _level[i ?? levels.active_level] ??= new LevelInfo();

        internal void KeepInRange() => Array.Resize(ref _level, LevelSlots);
    }
}
