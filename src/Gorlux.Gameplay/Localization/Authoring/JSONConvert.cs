/*
 * Converts between JSON text and trees of JSONObject, JSONArray, string and int, with
 * System.Text.Json nodes as the step between. ToNode and FromNode each call themselves for the
 * members of maps and lists. Text that is not valid JSON makes the parser throw, unlike valid text
 * of another kind.
 */
using System.Text.Json.Nodes;

namespace Gorlux.Localization;

/// <summary>For translators: maps, lists, texts and integers as JSON. Any other value is an empty text.</summary>
public static class JSONConvert
{
    public static string SerializeObject(JSONObject map) => ToNode(map).ToJsonString();

    /// <summary>Null when the text holds something other than an object.</summary>
    public static JSONObject? DeserializeObject(string text) => FromNode(JsonNode.Parse(text)) as JSONObject;

    private static JsonNode ToNode(object value) => value switch
    {
        JSONObject map =>
            new JsonObject(map.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)ToNode(pair.Value)))),
        JSONArray list => new JsonArray([.. list.Select(ToNode)]),
        int number => number,
        _ => value as string ?? "",
    };

    /// <summary>
    /// The integer test comes before the text test: 3 returns as an int, while 2.5, true and null
    /// fit neither and become "". Such values are therefore lost in a round trip.
    /// </summary>
    private static object FromNode(JsonNode? node)
    {
        switch (node)
        {
            case JsonObject members:
                var map = new JSONObject();
                foreach (var (key, member) in members) map[key] = FromNode(member);
                return map;
            case JsonArray items:
                JSONArray list = [.. items.Select(FromNode)];
                return list;
            case JsonValue value when value.TryGetValue(out int number):
                return number;
            default:
                return node is JsonValue other && other.TryGetValue(out string? text) ? text : "";
        }
    }
}
