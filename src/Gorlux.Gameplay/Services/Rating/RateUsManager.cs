/*
 * Decides whether to ask for a rating, from the race count and a stored answer, then uses the
 * system's own request or the two dialogs of CustomRateGorlux.
 */
namespace Gorlux.Services;

/// <summary>Asks for a rating after the second race, and never again once it has an answer.</summary>
public static class RateUsManager
{
    private const string RatedKey = "Rated";
    private const int NotAsked = 0, Agreed = 1, Declined = -1;
    private const int RaceThatAsks = 2;
    private const float FirstOsWithOwnRequest = 10.3f;

    public static void TryToRate()
    {
        if (Progress.statistics.days != RaceThatAsks || SettingsStore.GetInt(RatedKey) != NotAsked) return;

        if (NativeReviewRequest.GetOsVersion() >= FirstOsWithOwnRequest)
        {
            NativeReviewRequest.RequestReview();
            return;
        }

        // A no to either question stores -1 and a yes to both stores 1. A dialog left unanswered
        // stores nothing, so the key stays 0.
        CustomRateGorlux.Rate(
            TextOf("Are you enjoying Gorlux?"),
            TextOf("Would you like to rate the game?"),
            TextOf("YES"),
            TextOf("NO"),
            onYes: () => SettingsStore.Set(RatedKey, Agreed),
            onNo: () => SettingsStore.Set(RatedKey, Declined));
    }

    private static string TextOf(string key) => LanguageManager.Instance.GetTextValue(key) ?? "";
}
