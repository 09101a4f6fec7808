namespace Gorlux.Core;

public sealed partial class Progress
{
    public sealed class Settings
    {
        public bool isMusic = true, isSound = true;

        // Only kept in the save.
        public bool isLeftHanded = true, isGhost = true, isTilt;
    }
}
