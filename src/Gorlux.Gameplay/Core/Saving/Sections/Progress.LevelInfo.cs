/*
 * Flags of one level, held in a slot of PackInfo, which fills it on first use.
 */
namespace Gorlux.Core;

public sealed partial class Progress
{
    /// <summary>Only kept in the save.</summary>
    public sealed class LevelInfo
    {
        public bool isOpen, isComplete, isMissionWin, isFirstPlace;
        public bool isMissionAnimated, isFirstPlaceAnimated, backgroundAnimed;
    }
}
