namespace Gorlux.Engine.Host;

/// <summary>A video that is loaded and ready to be shown.</summary>
public sealed record VideoAd(string Zone);
