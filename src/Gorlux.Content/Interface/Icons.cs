/*
 * Names the icon sprites by their resource paths, so that callers pass a constant instead of
 * typing a path. Kit.Icon hands the path to ResourceStore.Sprite and fits the sprite into a
 * square; it takes other sprites too.
 */
namespace Gorlux.Content.Interface;

/// <summary>The sprites of the interface's icons. Each is square, and sharp up to about 160 units.</summary>
public static class Icons
{
    /// <summary>
    /// The constants below are built on this, so moving the folder means changing one line. Being
    /// constants, they are copied into assemblies that use them, which must then be rebuilt.
    /// </summary>
    public const string Folder = "ui/icons";

    public const string Back = Folder + "/back";
    public const string Berserker = Folder + "/berserker";
    public const string Candy = Folder + "/candy";
    public const string Car = Folder + "/car";
    public const string Check = Folder + "/check";
    public const string Clock = Folder + "/clock";
    public const string Close = Folder + "/close";
    public const string Coin = Folder + "/coin";
    public const string Crown = Folder + "/crown";
    public const string Flag = Folder + "/flag";
    public const string Friends = Folder + "/friends";
    public const string Fuel = Folder + "/fuel";
    public const string Garage = Folder + "/garage";
    public const string Globe = Folder + "/globe";
    public const string Infinity = Folder + "/infinity";
    public const string Info = Folder + "/info";
    public const string Invader = Folder + "/invader";
    public const string Jump = Folder + "/jump";
    public const string Lock = Folder + "/lock";
    public const string Mail = Folder + "/mail";
    /// <summary>
    /// The music and sound icons are used in pairs by the pause panel, laid on the same spot with
    /// one hidden.
    /// </summary>
    public const string MusicOff = Folder + "/music-off";
    public const string MusicOn = Folder + "/music-on";
    public const string NoConnection = Folder + "/no-connection";
    public const string Pause = Folder + "/pause";
    public const string Pilot = Folder + "/pilot";
    public const string Play = Folder + "/play";
    public const string Plus = Folder + "/plus";
    public const string Podium = Folder + "/podium";
    public const string Repair = Folder + "/repair";
    public const string Restart = Folder + "/restart";
    public const string Revive = Folder + "/revive";
    public const string Road = Folder + "/road";
    public const string Rocket = Folder + "/rocket";
    public const string Settings = Folder + "/settings";
    /// <summary>
    /// IconButton names its object after the last part of the path, so this would give "share"; the
    /// result window renames it "Share".
    /// </summary>
    public const string Share = Folder + "/share";
    public const string Shirt = Folder + "/shirt";
    public const string Skull = Folder + "/skull";
    public const string SoundOff = Folder + "/sound-off";
    public const string SoundOn = Folder + "/sound-on";
    public const string Star = Folder + "/star";
    /// <summary>
    /// GaugeKit.Stars draws this for the places past the lit ones: with 2 lit of 3, only the third.
    /// </summary>
    public const string StarEmpty = Folder + "/star-empty";
    public const string TripleRockets = Folder + "/triple-rockets";
    public const string Trophy = Folder + "/trophy";
    public const string Video = Folder + "/video";
    public const string Wheel = Folder + "/wheel";
    public const string Wrench = Folder + "/wrench";
}
