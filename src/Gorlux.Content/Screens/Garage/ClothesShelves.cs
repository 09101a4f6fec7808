using Gorlux.Screens;
using static Gorlux.Screens.CustomizationModel;

namespace Gorlux.Content.Screens;

/// <summary>The list of the categories of clothes, and a panel of five garments for each.</summary>
internal static class ClothesShelves
{
    /// <summary>By <see cref="CustomType"/>: the name of its drawings, and of its garments in the dictionary.</summary>
    private static readonly string[] Garments = ["hat", "jacket", "belt", "pants", "shoes"];

    private static readonly int[] SampleLooks = [1, 2, 5];

    /// <param name="clothesTab">It also leads back to the list, so a panel's back button presses it.</param>
    public static void Build(SceneObject canvas, Workshop workshop, Button clothesTab)
    {
        var tab = canvas.Group("Clothes");
        var view = tab.Add(new CustomizationView
        {
            _mainCustPanel = tab.Shelf("Categories", "DRESS YOUR PILOT"),
            Bob = workshop.Bob,
            _bought = workshop.Cheer(),
        });

        foreach (var type in Wardrobe.Categories)
        {
            var (garment, key) = (Garments[(int)type], type.ToString().ToUpperInvariant());
            var bonus = GarageFigures.OfGarment(type);
            var category = view._mainCustPanel.Owner
                .Tile(key, $"garage/icons/category-{garment}", key, ShelfKit.RowAt((int)type));
            category.Remark(bonus);
            Samples(category.Owner, garment);
            category.Owner.Icon(Icons.Play, at: (236, 1), size: 40);
            view._categoryBtns.Add(category);

            var shelf = tab.Shelf(type.ToString(), key);
            var back = shelf.Owner.IconButton(Icons.Back, Kit.Blue, at: (-232, ShelfKit.HeadingY + 1), size: 52);
            back.Named("AllClothes").Clicked += clothesTab.Click;
            shelf.Owner.ClosesOnBack(back, isOpen: () => shelf.IsOpen);
            Stock(shelf, garment, bonus);
            view._itemsPanels.Add(shelf);
        }
    }

    /// <summary>A glimpse of what the category holds.</summary>
    private static void Samples(SceneObject row, string garment)
    {
        const float X = 126, Step = 54;
        row.Picture("ui/well", at: (X, 2), size: (176, 72)).Tint = Rgba.White.WithAlpha(0.45f);
        foreach (var (index, look) in SampleLooks.Index())
        {
            row.Icon($"garage/icons/{garment}.{look}", at: (X + (index - 1) * Step, 2), size: Step);
        }
    }

    private static void Stock(SlidingPanel shelf, string garment, string bonus)
    {
        for (var look = 1; look <= Progress.PlayerUpgrades.ItemsInSlot; look++)
        {
            var key = $"{garment.ToUpperInvariant()}{look}";
            var (row, figures) = shelf.Row<ShopRow>(key, $"garage/icons/{garment}.{look}");
            row.Offer();
            row.Show.Remark("").Translated($"OUTFIT{look}");
            figures.Text = bonus;
        }
    }
}
