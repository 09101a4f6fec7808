using System.Text.Json;

namespace Gorlux.Engine.Host;

/// <summary>
/// Addresses and accounts of outside services, from the data folder's <c>config.json</c>: one flat object of texts.
/// Whatever is not there is empty, so that the game sends nothing until it is told where.
/// </summary>
public static class ServiceConfig
{
    public const string FileName = "config.json";

    /// <summary>Its addresses and accounts take a few hundred bytes. A longer file is not read.</summary>
    private const int MostBytes = 64 << 10;

    private static readonly GameLocal<Dictionary<string, string?>> Values = new(Read);

    public static string Get(string key) => Values.Value.GetValueOrDefault(key) ?? "";

    private static Dictionary<string, string?> Read()
    {
        var path = Path.Combine(Device.DataFolder, FileName);
        if (!File.Exists(path)) return [];

        try
        {
            var length = SafeFile.LengthOf(path);
            if (length is 0 or > MostBytes)
            {
                throw new JsonException(length == 0
                    ? "It has no length: it is empty, a pipe or a device."
                    : $"It is larger than {MostBytes >> 10} KB.");
            }

            using var stream = File.OpenRead(path);
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(stream) ?? [];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            // It is written by hand, so it stays where its author can mend it.
            Log.Warning($"{FileName} cannot be read and is ignored. {exception.Message}");
            return [];
        }
    }
}
