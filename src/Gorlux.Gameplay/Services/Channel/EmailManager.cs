namespace Gorlux.Services;

/// <summary>The label with the address of the channel's customer service.</summary>
public sealed class EmailManager : ChannelControl
{
    /// <summary>
    /// The key, in the <see cref="ServiceConfig"/>, of what follows the host's answer: "@example.com".
    /// </summary>
    public const string DomainKey = "channelMailDomain";

    public Label EmailNum = null!;

    public EmailManager() : base(nameof(SetEmail), nameof(setEmail)) => TestValue = "";

    public void SetEmail() => Ask();

    public void setEmail(string value)
    {
        EmailNum.Text = "客服邮箱：" + value + ServiceConfig.Get(DomainKey);
        HideIfNotOffered(value);
    }

    protected override void OnEnable()
    {
        SetEmail();
        Owner.Find<Button>()?.Interactable = false;
    }
}
