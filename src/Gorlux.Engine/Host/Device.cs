namespace Gorlux.Engine.Host;

/// <summary>What the game may ask of the machine that it runs on.</summary>
public static class Device
{
    public static string DataFolder => Stage.Current.Host.DataFolder;

    public static void Quit() => Stage.Current.WantsToQuit = true;
}
