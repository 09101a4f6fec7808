using static Gorlux.Screens.CustomizationModel;

namespace Gorlux.Screens;

/// <summary>What is owned and worn in each category of clothes, and what the rest costs.</summary>
public sealed class Wardrobe(Progress.PlayerUpgrades saved, GarageLogic.ShopData prices)
{
    public static IReadOnlyList<CustomType> Categories { get; } = Enum.GetValues<CustomType>();

    public (bool[] Owned, int[] Prices) Rack(CustomType type) => type switch
    {
        CustomType.hats => (saved.bougthHats, prices.hat),
        CustomType.jackets => (saved.bougthJackets, prices.jacket),
        CustomType.belts => (saved.bougthStraps, prices.strap),
        CustomType.pants => (saved.bougthPants, prices.pants),
        _ => (saved.bougthShoes, prices.shoes),
    };

    public ref int Worn(CustomType type)
    {
        switch (type)
        {
            case CustomType.hats: return ref saved.hatActLev;
            case CustomType.jackets: return ref saved.jacketActLev;
            case CustomType.belts: return ref saved.strapActLev;
            case CustomType.pants: return ref saved.pantsActLev;
            default: return ref saved.shoesActLev;
        }
    }

    /// <summary>The garments that make up whole sets, with one of each category in a set.</summary>
    public int CountSetsOfClothes() =>
        Categories.Min(type => Rack(type).Owned.Count(isOwned => isOwned)) * Categories.Count;
}
