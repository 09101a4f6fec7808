namespace Gorlux.Localization;

/// <summary>A list for <see cref="JSONConvert"/>.</summary>
public sealed class JSONArray : List<object>;
