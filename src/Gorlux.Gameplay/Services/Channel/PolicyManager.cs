/*
 * Runs Ask whenever it is enabled, lets setPolicy hand its value to HideIfNotOffered, and turns a
 * click into ShowAD.
 */
namespace Gorlux.Services;

/// <summary>The button that opens the channel's privacy policy.</summary>
public sealed class PolicyManager() : ChannelControl(nameof(SetPolicy), nameof(setPolicy))
{
    /// <summary>
    /// A rename here also changes the string given to ShowAD.
    /// </summary>
    public static void Policy() => ShowAD(nameof(Policy));

    public void SetPolicy() => Ask();

    public void setPolicy(string value) => HideIfNotOffered(value);

    protected override void OnCreate() => Owner.Get<Button>().Clicked += Policy;

    protected override void OnEnable() => SetPolicy();
}
