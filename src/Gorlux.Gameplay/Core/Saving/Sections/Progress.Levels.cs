namespace Gorlux.Core;

public sealed partial class Progress
{
    /// <summary>The days of play, the daily bonus and the language.</summary>
    public sealed class Levels
    {
        private const int DaysSinceNoBonus = 10;
        private const int Packs = 6;

        /// <summary>One for each day on which the garage was opened.</summary>
        public Retention[] retention = [];

        /// <summary>The daily bonus: its day counter, and when it was last taken.</summary>
        public int dayEnded;

        public DateTime TakeDate =
            DateTime.SpecifyKind(Clock.UtcNow.Date.AddDays(-DaysSinceNoBonus), DateTimeKind.Unspecified);

        /// <summary>"en", "uk" or "ru"; empty until the first run has chosen.</summary>
        public string Lang = "";

        // No screen uses level packs so far.
        public byte active_pack = 1, active_level = 1;
        public int total_starts;
        public PackInfo?[] _pack = new PackInfo?[Packs];

        /// <summary>The active one unless another is named. It is made on first use.</summary>
        public PackInfo Pack(int? p = null) => _pack[p ?? active_pack] ??= new PackInfo();

        /// <summary>The last open pack, or the first pack while none is open.</summary>
        public int GetLastAvailablePack() => LastOpen(_pack, pack => pack is { isOpen: true });

        /// <summary>The last open level, or the first level while none is open.</summary>
        public int GetLastAvailableLevelInPack(int p) => LastOpen(Pack(p)._level, level => level is { isOpen: true });

        public void SetActiveLastAvailable()
        {
            active_pack = (byte)GetLastAvailablePack();
            active_level = (byte)GetLastAvailableLevelInPack(active_pack);
        }

        public void SendRetention()
        {
            if (Array.Exists(retention, entry => entry is { isToday: true })) return;

            var today = new Retention();
            today.SetToday();
            retention = [.. retention, today];
        }

        /// <summary>The level packs keep their six places of eleven levels, and the active ones point into them.</summary>
        internal void KeepInRange()
        {
            dayEnded = Math.Max(0, dayEnded);
            Array.Resize(ref _pack, Packs);
            foreach (var pack in _pack) pack?.KeepInRange();
            active_pack = Math.Min(active_pack, (byte)(Packs - 1));
            active_level = Math.Min(active_level, (byte)(PackInfo.LevelSlots - 1));
        }

        /// <summary>Packs and levels count from 1.</summary>
        private static int LastOpen<T>(T[] slots, Predicate<T> isOpen) =>
            Math.Max(1, Array.FindLastIndex(slots, isOpen));

        public sealed class Retention
        {
            public string day = "";

            /// <summary>Null when the text is not a date.</summary>
            public DateTime? getDate => SavedDate.Parse(day, SavedDate.DayPattern);

            public bool isToday => getDate == Clock.LocalNow.Date;

            public void SetToday() => day = SavedDate.Today;
        }
    }
}
