namespace Gorlux.Localization;

/// <summary>A map for <see cref="JSONConvert"/>.</summary>
public sealed class JSONObject : Dictionary<string, object>;
