namespace Gorlux.Debugging;

/// <summary>One file's row: its name, the date of its cached copy, and a button with the date of a newer one.</summary>
public sealed class DebugSceneConfigNode : Component
{
    private static readonly Rgba Offered = new(0, 1, 0);
    private static readonly Rgba Spent = new(0.5f, 0.5f, 0.5f);

    public Label nameText = null!, cacheDateText = null!, loadButtonText = null!;
    public Button loadButton = null!;

    private string _serverDate = "";
    private Action<string>? load;

    public void Init(Action<string>? onUpdate, string name, string cacheDate, string serverDate)
    {
        (load, _serverDate) = (onUpdate, serverDate);
        (nameText.Text, cacheDateText.Text) = (name, cacheDate);
        buttonEnable(serverDate);
        loadButton.Clicked += onLoadPressed;
    }

    public void buttonEnable(string text)
    {
        loadButton.Interactable = text.Length > 0;
        loadButton.Owner.Get<Picture>().Tint = loadButton.Interactable ? Offered : Spent;
        loadButtonText.Text = text;
    }

    public void onLoadPressed() => load?.Invoke(nameText.Text);

    /// <summary>The server's file has arrived in the cache.</summary>
    public void OnLoaded()
    {
        if (_serverDate.Length > 0) cacheDateText.Text = _serverDate;
        buttonEnable("");
    }
}
