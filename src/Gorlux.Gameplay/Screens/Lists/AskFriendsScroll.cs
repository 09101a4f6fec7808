namespace Gorlux.Screens;

/// <summary>The friends who can be asked for fuel. No social service is attached, so nothing is ever sent.</summary>
public sealed class AskFriendsScroll : CheckList
{
    public Button _btnChekAll = null!, _btnSend = null!;

    protected override Button ActionButton => _btnSend;
    protected override Button CheckAllButton => _btnChekAll;

    public void ShowConnectionWindow(bool isConnected) => SharedWindows.ShowConnection(isConnected);

    public void OnLogin(bool isLogged)
    {
        if (isLogged) ShowConnectionWindow(true);
    }

    /// <summary>Where a social service would send the request to the checked <see cref="CheckList.Rows"/>.</summary>
    public void ClickSend() { }

    /// <param name="ids">Those who were asked; null when the request failed.</param>
    public void OnRequestComplete(IReadOnlyList<string>? ids)
    {
        if (ids is not null) Scenery.Find<DialogWindowView>()?.SetPanel(DialogWindowModel.DialogType.AskFoeFuel, false);
    }

    protected override void OnCreate()
    {
        _btnChekAll.Clicked += ClickCheckAll;
        _btnSend.Clicked += ClickSend;
        if (Device.IsOnline) _btnSend.Interactable = false;
        else ShowConnectionWindow(false);
    }
}
