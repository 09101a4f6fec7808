using System.Globalization;

namespace Gorlux.Debugging;

public sealed partial class DebugConfig
{
    /// <summary>One configuration file in a list of versions.</summary>
    public sealed class Config : IComparable
    {
        /// <summary>Dates are shown in the team's time.</summary>
        private const long TicksAheadOfUtc = 2 * TimeSpan.TicksPerHour;

        /// <summary>With its ending, and without folders.</summary>
        public string fileName = "";

        /// <summary>In UTC.</summary>
        public DateTime lastModified;

        /// <summary>There is a copy in the data folder.</summary>
        public bool cached;

        public Config() { }

        public Config(string fileName, DateTime lastModified) =>
            (this.fileName, this.lastModified) = (fileName, lastModified);

        /// <summary>A date that the server writes with an offset is read as this machine's local time.</summary>
        private DateTime Utc => lastModified.Kind == DateTimeKind.Local ? lastModified.ToUniversalTime() : lastModified;

        public int CompareTo(object? obj) => Utc.CompareTo((obj as Config)?.Utc);

        public override string ToString() =>
            new DateTime(Math.Min(Utc.Ticks + TicksAheadOfUtc, DateTime.MaxValue.Ticks))
                .ToString("dd.MM HH:mm", CultureInfo.InvariantCulture);
    }

    /// <summary>A list of versions, as the bake writes it and as the server keeps it.</summary>
    public sealed class AllConfigs
    {
        public List<Config> allConfigs = [];

        public Config? Find(string fileName) => allConfigs.Find(config => config.fileName == fileName);
    }

    public sealed record ConfigPair(string name, Config server, Config local);
}
