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

        // No screen uses level packs; these only keep their place in the save.
        public byte active_pack = 1, active_level = 1;
        public int total_starts;
        public PackInfo?[] _pack = new PackInfo?[Packs];

        public void SendRetention()
        {
            if (Array.Exists(retention, entry => entry is { isToday: true })) return;

            var today = new Retention();
            today.SetToday();
            retention = [.. retention, today];
        }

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
