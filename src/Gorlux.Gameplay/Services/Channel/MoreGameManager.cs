/*
 * Calls Ask at each enable and ShowAD on a click, while setMoreGame passes its value to
 * HideIfNotOffered.
 */
namespace Gorlux.Services;

/// <summary>The button that opens the channel's other games.</summary>
public sealed class MoreGameManager() : ChannelControl(nameof(SetMoreGame), nameof(setMoreGame))
{
    /// <summary>
    /// The method's own name is the argument, so renaming it changes what ShowAD receives.
    /// </summary>
    public static void MoreGame() => ShowAD(nameof(MoreGame));

    public void SetMoreGame() => Ask();

    public void setMoreGame(string value) => HideIfNotOffered(value);

    protected override void OnCreate() => Owner.Get<Button>().Clicked += MoreGame;

    protected override void OnEnable() => SetMoreGame();
}
