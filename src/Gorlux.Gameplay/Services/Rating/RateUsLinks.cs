/*
 * Holds the store addresses, read from the settings resource; if that yields null, an instance
 * with the defaults below takes its place, so Instance still has links.
 */
namespace Gorlux.Services;

/// <summary>The game's pages in the phone stores.</summary>
public sealed class RateUsLinks
{
    public const string ResourceName = "RateUsLinks";
    public const string StorePage = "market://details?id=";
    public const string Package = "example.gorlux";

    private static readonly GameLocal<RateUsLinks> Loaded =
        new(() => ResourceStore.Settings<RateUsLinks>(ResourceName) ?? new());

    public string url_android = StorePage + Package;
    public string url_ios = "";

    public static RateUsLinks Instance => Loaded.Value;
}
