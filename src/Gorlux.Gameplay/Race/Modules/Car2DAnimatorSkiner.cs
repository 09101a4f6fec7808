namespace Gorlux.Race;

/// <summary>Dresses a vehicle or the pilot. A skin is a clip, and its level n is the pose at n seconds.</summary>
public sealed class Car2DAnimatorSkiner : Component
{
    private ClipPlayer? SkinChanging;
    private Clip? _effect;

    public void Init() => SkinChanging = Owner.FindBelow<ClipPlayer>();

    /// <summary>A clip that the figure does not have is passed over.</summary>
    /// <param name="boolname">A clip to play as the effect of the change.</param>
    public void ChangeProgres(int progress, string animation, string? boolname = null)
    {
        if (SkinChanging is null) Init();

        var isBeastsHide = animation == Skins.HullDamage && Progress.game.activeCar == Vehicles.Raptor;
        if (!isBeastsHide) SkinChanging?.Find(animation)?.Sample(progress);
        if (boolname is null || SkinChanging?.Find(boolname) is not { } effect) return;

        // An effect that is cut short would leave its part in mid-pop.
        _effect?.Sample(_effect.Length);
        _effect = effect;
        SkinChanging.PlayFromStart(boolname);
    }
}
