namespace Gorlux.Services;

/// <summary>Where a phone's own review request is attached. A desktop has none.</summary>
public static class NativeReviewRequest
{
    /// <summary>0 on a system without such a request.</summary>
    public static float GetOsVersion() => 0;

    public static void RequestReview() { }
}
