namespace Gorlux.Race;

/// <summary>Fits an object that was laid out for a screen of another shape.</summary>
public sealed class CarScale : Component
{
    public float ScreenAspect = 2;

    protected override void OnStart() => Owner.LocalScale *= Screen.Aspect / ScreenAspect;
}
