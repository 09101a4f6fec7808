namespace Gorlux.Services;

/// <summary>Asks for an advert at a fixed interval of game time. Only the first one of a run stays.</summary>
public sealed class NativeTimer : Component
{
    private static readonly GameLocal<bool> existTimer = new();

    /// <summary>Seconds.</summary>
    public int interval = 30;

    /// <summary>The template of a pop-up to show with each advert.</summary>
    public SceneObject? panel;

    private SceneObject? panelShowing;

    protected override void OnStart()
    {
        if (existTimer.Value)
        {
            Owner.Destroy();
            return;
        }

        existTimer.Value = true;
        Owner.KeepAcrossScenes();
        CallAfter(interval, Show);
    }

    private void Show()
    {
        ADManager.ShowAD(ADManager.ADName.AutoAD);
        panelShowing = panelShowing.OrNull() ?? panel?.Clone();
        panelShowing?.SetActive(true);
        CallAfter(interval, Show);
    }
}
