namespace Gorlux.Screens;

/// <summary>One prize of the wheel. A tap on it asks for a spin.</summary>
public sealed class FortuneSector : Component, IPressReceiver
{
    public Fortune? fortune;
    public SectorType sectorType;

    /// <summary>The coins that it pays; a booster always comes singly.</summary>
    public int amount;

    public enum SectorType
    {
        Coins,
        Berserk,
        Repair,
        Revive,
    }

    public void OnPointerDown(PointerEvent pointer) => fortune?.fortuneView.FakeSpin();

    protected override void OnCreate() => fortune ??= Scenery.Find<Fortune>();
}
