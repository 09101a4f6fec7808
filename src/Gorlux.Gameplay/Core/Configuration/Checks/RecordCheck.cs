using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Xml.Linq;

namespace Gorlux.Core;

/// <summary>
/// Whether a record read from a file holds what the game can run: finite numbers within the bounds of their fields,
/// lists as long as the game indexes and no longer than it can go through, the parts that a fresh record has, known
/// members of enumerations and names of templates that exist. The records that came with the game and those that a
/// server sent pass the same check, so that no file can stop a scene halfway or hold up a frame.
/// </summary>
public static class RecordCheck
{
    private static readonly ConcurrentDictionary<Type, Rule[]> Rules = new();

    /// <summary>The first fault, in a sentence short enough for one line on a screen; null for none.</summary>
    /// <param name="read">
    /// The element that the record was read from. The reader leaves a fresh, empty part in place of one that the file
    /// does not hold, so only the file tells that it is missing. Null for a record that was read from no file.
    /// </param>
    /// <param name="isTemplate">Whether a name is that of a template.</param>
    public static string? FlawOf(object record, XElement? read, Func<string, bool> isTemplate) =>
        FlawOf(record, "", read, isTemplate);

    /// <summary>Whether a record of this type has parts that a file must hold, which only its text can tell.</summary>
    public static bool HasParts(Type record) =>
        Rules.GetOrAdd(record, RulesOf).Any(rule => rule.IsPart || rule.IsRecord && HasParts(rule.Field.FieldType));

    private static string? FlawOf(object record, string path, XElement? read, Func<string, bool> isTemplate)
    {
        foreach (var rule in Rules.GetOrAdd(record.GetType(), RulesOf))
        {
            var (name, value) = (path + rule.Field.Name, rule.Field.GetValue(record));
            var element = read?.Element(rule.Field.Name);
            var flaw = value is null || rule.IsPart && read is not null && element is null
                ? rule.IsNeeded ? $"{name} is missing." : null
                : rule.FlawOf(name, value, element, isTemplate);
            if (flaw is not null) return flaw;
        }

        return null;
    }

    private static Rule[] RulesOf(Type type)
    {
        var fresh = type.GetConstructor(Type.EmptyTypes) is null ? null : Activator.CreateInstance(type);
        return
        [
            .. type.GetFields(BindingFlags.Public | BindingFlags.Instance).Select(field => new Rule(
                field, field.GetCustomAttribute<WithinAttribute>(), field.GetCustomAttribute<EntriesAttribute>(),
                field.IsDefined(typeof(TemplateNameAttribute)),
                IsNeeded: fresh is not null && field.GetValue(fresh) is not null)),
        ];
    }

    /// <summary>As the file would have it, not rounded: a bound of a million is not shown as 1E+06.</summary>
    private static string Show(double number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>In the fewest digits that read back as this float: 0.02, as the file has it, not 0.0199999996.</summary>
    private static string Show(float number) => number.ToString(CultureInfo.InvariantCulture);

    private static string Cut(string text) => Log.Cut(text, 24);

    /// <summary>What a field may hold.</summary>
    /// <param name="IsNeeded">A fresh record has it, and the game uses it as it is.</param>
    private sealed record Rule(
        FieldInfo Field, WithinAttribute? Bounds, EntriesAttribute? Entries, bool IsTemplate, bool IsNeeded)
    {
        /// <summary>A record within the record.</summary>
        public bool IsRecord { get; } = Field.FieldType.IsClass && Field.FieldType != typeof(string)
            && !Field.FieldType.IsAssignableTo(typeof(IList));

        /// <summary>
        /// A part that a file must hold, since what the reader leaves in its place is empty: a record that a fresh
        /// one has, or a list that the game looks up by index.
        /// </summary>
        public bool IsPart => IsNeeded && (IsRecord || Entries?.Least > 0);

        /// <param name="read">The element that the value was read from; null when it was read from no file.</param>
        public string? FlawOf(string name, object value, XElement? read, Func<string, bool> isTemplate) => value switch
        {
            // A float holds most bounds only roughly, so it is held against them as a float: 0.02 is 0.02.
            float number => NumberFlaw(name, number, Show(number), (float)Least, (float)Most),
            double number => NumberFlaw(name, number, Show(number), Least, Most),
            int number => NumberFlaw(name, number, Show((double)number), Least, Most),
            string text => IsTemplate && !isTemplate(text) ? $"{name} \"{Cut(text)}\" names no template." : null,
            Enum member => Enum.IsDefined(member.GetType(), member) ? null : $"{name} is no {member.GetType().Name}.",
            IList list => ListFlaw(name, list, isTemplate),
            _ when value.GetType().IsPrimitive => null,
            _ => RecordCheck.FlawOf(value, name + ".", read, isTemplate),
        };

        private double Least => Bounds?.Least ?? double.NegativeInfinity;

        private double Most => Bounds?.Most ?? double.PositiveInfinity;

        private string? NumberFlaw(string name, double number, string shown, double least, double most)
        {
            if (Bounds is null) return double.IsFinite(number) ? null : $"{name} is {shown}, not a number.";

            return double.IsFinite(number) && number >= least && number <= most
                ? null
                : $"{name} is {shown}, not {Show(Bounds.Least)} to {Show(Bounds.Most)}.";
        }

        private string? ListFlaw(string name, IList list, Func<string, bool> isTemplate)
        {
            var has = list.Count == 1 ? "1 entry" : $"{list.Count} entries";
            if (list.Count < Entries?.Least) return $"{name} has {has}, not {Entries.Least}.";
            if (list.Count > Entries?.Most) return $"{name} has {has}, over {Entries.Most}.";

            for (var i = 0; i < list.Count; i++)
            {
                var entryName = $"{name}[{i + 1}]";
                var flaw = list[i] is { } entry ? FlawOf(entryName, entry, null, isTemplate) : $"{entryName} is empty.";
                if (flaw is not null) return flaw;
            }

            return null;
        }
    }
}
