using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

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
    /// <param name="isTemplate">Whether a name is that of a template.</param>
    public static string? FlawOf(object record, Func<string, bool> isTemplate) => FlawOf(record, "", isTemplate);

    private static string? FlawOf(object record, string path, Func<string, bool> isTemplate)
    {
        foreach (var rule in Rules.GetOrAdd(record.GetType(), RulesOf))
        {
            var (name, value) = (path + rule.Field.Name, rule.Field.GetValue(record));
            var flaw = value is null
                ? rule.IsNeeded ? $"{name} is missing." : null
                : rule.FlawOf(name, value, isTemplate);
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

    private static string Show(double number) => number.ToString("G6", CultureInfo.InvariantCulture);

    private static string Cut(string text) => Log.Cut(text, 24);

    /// <summary>What a field may hold.</summary>
    /// <param name="IsNeeded">A fresh record has it, and the game uses it as it is.</param>
    private sealed record Rule(
        FieldInfo Field, WithinAttribute? Bounds, EntriesAttribute? Entries, bool IsTemplate, bool IsNeeded)
    {
        public string? FlawOf(string name, object value, Func<string, bool> isTemplate) => value switch
        {
            float number => NumberFlaw(name, number),
            double number => NumberFlaw(name, number),
            int number => NumberFlaw(name, number),
            string text => IsTemplate && !isTemplate(text) ? $"{name} \"{Cut(text)}\" names no template." : null,
            Enum member => Enum.IsDefined(member.GetType(), member) ? null : $"{name} is no {member.GetType().Name}.",
            IList list => ListFlaw(name, list, isTemplate),
            _ when value.GetType().IsPrimitive => null,
            _ => RecordCheck.FlawOf(value, name + ".", isTemplate),
        };

        private string? NumberFlaw(string name, double number)
        {
            if (Bounds is null) return double.IsFinite(number) ? null : $"{name} is {Show(number)}, not a number.";

            return double.IsFinite(number) && number >= Bounds.Least && number <= Bounds.Most
                ? null
                : $"{name} is {Show(number)}, not {Show(Bounds.Least)} to {Show(Bounds.Most)}.";
        }

        private string? ListFlaw(string name, IList list, Func<string, bool> isTemplate)
        {
            var has = list.Count == 1 ? "1 entry" : $"{list.Count} entries";
            if (list.Count < Entries?.Least) return $"{name} has {has}, not {Entries.Least}.";
            if (list.Count > Entries?.Most) return $"{name} has {has}, over {Entries.Most}.";

            for (var i = 0; i < list.Count; i++)
            {
                var entryName = $"{name}[{i + 1}]";
                var flaw = list[i] is { } entry ? FlawOf(entryName, entry, isTemplate) : $"{entryName} is empty.";
                if (flaw is not null) return flaw;
            }

            return null;
        }
    }
}
