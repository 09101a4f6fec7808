using System.Globalization;

namespace Gorlux.Debugging;

public sealed partial class DebugConfig
{
    /// <summary>One configuration file in a list of versions.</summary>
    public sealed class Config : IComparable
    {
        /// <summary>Dates are shown in the team's time.</summary>
        private const int HoursAheadOfUtc = 2;

        /// <summary>With its ending, and without folders.</summary>
        public string fileName = "";

        /// <summary>In UTC.</summary>
        public DateTime lastModified;

        /// <summary>There is a copy in the data folder.</summary>
        public bool cached;

        public Config() { }

        public Config(string fileName, DateTime lastModified) =>
            (this.fileName, this.lastModified) = (fileName, lastModified);

        public int CompareTo(object? obj) => lastModified.CompareTo((obj as Config)?.lastModified);

        public override string ToString() =>
            lastModified.AddHours(HoursAheadOfUtc).ToString("dd.MM HH:mm", CultureInfo.InvariantCulture);
    }

    /// <summary>A list of versions, as the bake writes it and as the server keeps it.</summary>
    public sealed class AllConfigs
    {
        public List<Config> allConfigs = [];

        public Config? Find(string fileName) => allConfigs.Find(config => config.fileName == fileName);
    }

    public sealed record ConfigPair(string name, Config server, Config local);
}
