using System.Globalization;
using System.Reflection;
using System.Xml;
using GameNode;

namespace Gorlux.Desktop;

/// <summary>
/// What a pattern file is checked for as it is read through once before the window opens: members of its
/// enumerations that exist, enemies that the game has, and numbers that are finite. Reading every pattern into its
/// record costs more than the start of the game may, so their bounds are checked as the first race reads them.
/// </summary>
internal static class PatternValues
{
    /// <summary>The elements that hold a member of an enumeration, from the fields of a pattern's records.</summary>
    private static readonly Dictionary<string, (Type Type, HashSet<string> Members)> Enumerations =
        EnumerationsBelow(typeof(PatternNode), []).ToDictionary(
            pair => pair.Key, pair => (pair.Value, Enum.GetNames(pair.Value).ToHashSet(StringComparer.Ordinal)));

    /// <summary>The longest plain decimal that a float holds; anything past it needs an exponent or is too large.</summary>
    private const int MostDigits = 38;

    /// <summary>Reads to the end.</summary>
    /// <param name="isTemplate">Whether a name is that of a template, as each enemy's prototype is.</param>
    /// <returns>The first fault, said of the file; null for none.</returns>
    /// <exception cref="XmlException">It is not whole XML.</exception>
    public static string? FlawOf(XmlReader reader, Func<string, bool> isTemplate)
    {
        var element = "";

        // The generator would pass over an enemy that it has no prototype of, and a boss among them ends no story.
        var (enemyAt, isNamed) = (-1, false);
        while (reader.Read())
        {
            if (reader.NodeType == XmlNodeType.Element)
            {
                element = reader.LocalName;
                if (element == nameof(EnemyNode)) (enemyAt, isNamed) = (reader.Depth, false);
            }

            var isEnemyEnd = reader.Depth == enemyAt
                && (reader.NodeType == XmlNodeType.EndElement || reader.IsEmptyElement);
            if (isEnemyEnd && !isNamed) return "gives an enemy no name";
            if (isEnemyEnd) enemyAt = -1;
            if (reader.NodeType != XmlNodeType.Text) continue;

            if (enemyAt >= 0 && reader.Depth == enemyAt + 2 && element == nameof(EnemyNode.name))
            {
                var name = reader.Value;
                if (!isTemplate(name)) return $"names the enemy \"{name}\", which the game does not have";

                isNamed = true;
            }

            var text = reader.Value.Trim();
            if (Enumerations.TryGetValue(element, out var enumeration) && !enumeration.Members.Contains(text))
            {
                var type = enumeration.Type;
                var kind = type.DeclaringType is { } outer ? $"{outer.Name}.{type.Name}" : type.Name;
                return $"gives <{element}> the value \"{text}\", which is no {kind}";
            }

            if (IsNoNumber(text)) return $"gives <{element}> the value {text}, which is no number it can use";
        }

        return null;
    }

    /// <summary>
    /// As the records read it: infinities by name, and a float past its range as one. Most texts are plain decimals,
    /// which are let through without parsing them.
    /// </summary>
    private static bool IsNoNumber(string text) =>
        text is "NaN" or "INF" or "-INF"
        || ((text.Length > MostDigits || text.AsSpan().IndexOfAny("eEIi") >= 0)
            && double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && !float.IsFinite((float)number));

    private static Dictionary<string, Type> EnumerationsBelow(Type record, HashSet<Type> seen)
    {
        var found = new Dictionary<string, Type>();
        if (!seen.Add(record)) return found;

        foreach (var field in record.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var type = field.FieldType.IsGenericType ? field.FieldType.GetGenericArguments()[0] : field.FieldType;
            if (type.IsEnum) found[field.Name] = type;
            else if (type.Namespace == nameof(GameNode))
            {
                foreach (var (name, below) in EnumerationsBelow(type, seen)) found[name] = below;
            }
        }

        return found;
    }
}
