namespace Gorlux.Bake;

/// <summary>A fault in a source file, worded for whoever wrote that file.</summary>
public sealed class AssetException(string file, string message) : Exception(message)
{
    /// <summary>In the form that MSBuild and editors take for an error.</summary>
    public string Line => $"{file}: error: {Message}";
}
