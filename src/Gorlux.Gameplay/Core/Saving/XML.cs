using System.Collections.Concurrent;
using System.Text;
using System.Xml;
using System.Xml.Linq;
using System.Xml.Schema;
using System.Xml.Serialization;

namespace Gorlux.Core;

/// <summary>
/// Records to XML text and back: public fields as elements, in the order of their declaration. All the XML that the
/// game reads comes through <see cref="Reader(TextReader)"/>, which refuses DTDs and with them external entities.
/// </summary>
public static class XML
{
    private const string Declaration = "<?xml version=\"1.0\" encoding=\"utf-8\"?>\n";

    private static readonly ConcurrentDictionary<Type, Lazy<XmlSerializer>> Serializers = new();

    public static string Serialize(object details) => Serialize(details, details.GetType());

    public static string Serialize<T>(object? details) => Serialize(details, typeof(T));

    public static string Serialize(object? details, Type type)
    {
        var prefixes = new XmlSerializerNamespaces();
        prefixes.Add("xsd", XmlSchema.Namespace);
        prefixes.Add("xsi", XmlSchema.InstanceNamespace);

        var text = new StringBuilder(Declaration);
        var layout = new XmlWriterSettings { Indent = true, NewLineChars = "\n", OmitXmlDeclaration = true };
        using (var writer = XmlWriter.Create(text, layout)) SerializerOf(type).Serialize(writer, details, prefixes);
        return text.ToString();
    }

    /// <exception cref="InvalidOperationException">The text is not a record of that type.</exception>
    public static object? Deserialize(string details, Type type)
    {
        using var reader = Reader(details);
        return SerializerOf(type).Deserialize(reader);
    }

    public static T? Deserialize<T>(string? details) where T : class =>
        details is null ? null : (T?)Deserialize(details, typeof(T));

    public static XmlReader Reader(string text) => Reader(new StringReader(text));

    /// <summary>Reads no more of the text than it is asked for, which may be much less than a whole file.</summary>
    public static XmlReader Reader(TextReader text) =>
        XmlReader.Create(text, new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null });

    /// <exception cref="XmlException">The text is not well formed.</exception>
    public static XDocument Document(string text)
    {
        using var reader = Reader(text);
        return XDocument.Load(reader);
    }

    /// <summary>A serializer is slow to make. A host makes these on another thread as its window opens.</summary>
    public static void Prepare(IEnumerable<Type> types)
    {
        foreach (var type in types) SerializerOf(type);
    }

    private static XmlSerializer SerializerOf(Type type) =>
        Serializers.GetOrAdd(type, static key => new(() => new XmlSerializer(key, VectorAxes()))).Value;

    /// <summary>The files spell the axes of a vector in lower case.</summary>
    private static XmlAttributeOverrides VectorAxes()
    {
        var axes = new XmlAttributeOverrides();
        foreach (var field in typeof(Vector2).GetFields().Concat(typeof(Vector3).GetFields()))
        {
            var element = new XmlElementAttribute(field.Name.ToLowerInvariant());
            axes.Add(field.DeclaringType!, field.Name, new XmlAttributes { XmlElements = { element } });
        }

        return axes;
    }
}
