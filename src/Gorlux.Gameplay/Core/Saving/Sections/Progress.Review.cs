/*
 * Yes-or-no flags saved as one section of Progress, with no range to correct on load.
 */
namespace Gorlux.Core;

public sealed partial class Progress
{
    /// <summary>Only kept in the save.</summary>
    public sealed class Review
    {
        public bool isWatchingFacebook, isWatchingTwitter, isShareReplay, atLeastOnePurchase, isTutorialAllreadyShowed;
    }
}
