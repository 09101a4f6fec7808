namespace Gorlux.Services;

/// <summary>Lets a scene ask for an advert that pays nothing.</summary>
public sealed class ADMaker : Component
{
    public ADShowPoint ShowTime = ADShowPoint.WhenEnabled;
    public ADManager.ADName AD;

    public enum ADShowPoint
    {
        AtStart,
        WhenEnabled,

        /// <summary>Of the button on the same object.</summary>
        OnClick,
    }

    protected override void OnCreate() => Owner.Find<Button>()?.Clicked += () => RequestAt(ADShowPoint.OnClick);

    protected override void OnEnable() => RequestAt(ADShowPoint.WhenEnabled);

    protected override void OnStart() => RequestAt(ADShowPoint.AtStart);

    private void RequestAt(ADShowPoint point)
    {
        if (point == ShowTime) ADManager.ShowAD(AD);
    }
}
