using System.Globalization;
using System.Text.RegularExpressions;

namespace Gorlux.Core;

/// <summary>One line of the configuration server's long directory listing.</summary>
/// <param name="Dir">"-" for a file, "l" for a link, "d" for a directory.</param>
/// <param name="YearTime">A year, or for a recent file the time of day.</param>
public sealed partial record FTPListDetail(
    string Dir, string Permission, string Filecode, string Owner, string Group, int Size,
    string Month, string Day, string YearTime, string Name)
{
    public bool IsDirectory => Dir.Equals("d", StringComparison.OrdinalIgnoreCase);

    /// <summary>Null when it is no date. A server names its months in English, whatever the player's culture.</summary>
    public DateTime? Date => YearTime.Contains(':')
        ? SavedDate.Parse($"{Clock.LocalNow.Year} {Month} {Day} {YearTime}", "yyyy MMM d H:mm")
        : SavedDate.Parse($"{YearTime} {Month} {Day}", "yyyy MMM d");

    [GeneratedRegex(
        @"^([-ld])([-rwx]{9})\s+(\d+)\s+(\w+)\s+(\w+)\s+(\d+)\s+(\w{3})\s+(\d{1,2})\s+([\d:]{4,5})\s+(.+)$")]
    private static partial Regex Form { get; }

    /// <summary>Null for a line of another form, such as the total that heads a listing.</summary>
    public static FTPListDetail? Parse(string line) =>
        Form.Match(line).Groups.Values.Select(group => group.Value).ToArray()
            is [_, var dir, var rights, var code, var owner, var group, var size, var month, var day, var at, var name]
        && int.TryParse(size, CultureInfo.InvariantCulture, out var bytes)
            ? new(dir, rights, code, owner, group, bytes, month, day, at, name)
            : null;

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture, $"{Dir} {Permission} {Filecode} {Owner} {Group} {Size} {Date:d} {Name}");
}
