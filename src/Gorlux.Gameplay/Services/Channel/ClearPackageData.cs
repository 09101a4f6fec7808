/*
 * Asks the channel at each enabling whether the button is offered, and hides it on the answer
 * "-1". A click opens the question; yes sends the host its request and closes it, no only closes
 * it.
 */
namespace Gorlux.Services;

/// <summary>The button that has the channel remove the player's account, after a question.</summary>
public sealed class ClearPackageData() : ChannelControl("SetZhuxiao", nameof(setClearData))
{
    public SceneObject pop = null!;
    public Button yes = null!, no = null!;

    public void ClearData()
    {
        ShowAD("CleanPackageData");
        pop.SetActive(false);
    }

    public void setClearData(string value) => HideIfNotOffered(value);

    protected override void OnEnable() => Ask();

    protected override void OnStart()
    {
        Owner.Get<Button>().Clicked += () => pop.SetActive(true);
        yes.Clicked += ClearData;
        no.Clicked += () => pop.SetActive(false);
    }
}
