namespace Gorlux.Screens;

/// <summary>A panel of the garage with its rows. It is active only while some of it is on the screen.</summary>
public sealed class SlidingPanel : Component
{
    /// <summary>Forward it slides the panel away, backward it brings it in.</summary>
    public const string ClipName = "CustomPanelAnim";

    public ClipPlayer Slide = null!;
    public GroupFade Group = null!;
    public List<ShopRow> Rows = [];

    private bool _isOpen;

    public bool IsAnimPlaying => Slide.IsPlaying;

    /// <summary>It is in or on its way in.</summary>
    public bool IsOpen => _isOpen;

    /// <summary>A panel that is on its way turns round where it is.</summary>
    public void SetOpen(bool open)
    {
        if (open == _isOpen) return;

        _isOpen = open;
        Owner.SetActive(true);
        Slide.PlayInRealTime(forward: !open);
        foreach (var row in Rows) row.SlideDetail(isOut: false);

        // The second half of a double click must not buy whatever passes under the pointer.
        Group.TakesPointer = false;
    }

    /// <summary>Slides one detail out and, unless it is below 0, another in. The same one twice goes in.</summary>
    public void ShowItem(int index, int disable)
    {
        if (index != disable) Rows[index].SlideDetail(isOut: true);
        if (disable >= 0) HideItem(disable);
    }

    public void HideItem(int index) => Rows[index].SlideDetail(isOut: false);

    public void BindShowButtons(Action<string> onShow)
    {
        foreach (var row in Rows) row.Show.Clicked += () => onShow(row.Show.Owner.Name);
    }

    protected override void OnAfterFrame()
    {
        if (IsAnimPlaying) return;

        Group.TakesPointer = _isOpen;
        Owner.SetActive(_isOpen);
    }
}
