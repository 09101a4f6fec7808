using Gorlux.Screens;

namespace Gorlux.Content.Screens;

/// <summary>The panel of the premium vehicles and the super gun.</summary>
internal static class PremiumShelf
{
    /// <summary>In the order of the save: the names of their icons, and of their texts in the dictionary.</summary>
    private static readonly string[] Items = ["buggy", "bike", "jet", "super-gun", "raptor"];

    public static void Build(SceneObject canvas, Workshop workshop)
    {
        var tab = canvas.Group("Premium");
        var view = tab.Add(new PremiumView
        {
            _premiumPanel = tab.Shelf("PremiumPanel", "SPECIAL STOCK"),
            _loadingTextObj = tab.Caption("LOADING", at: (-210, -120), size: (300, 50)).Owner.Hidden(),
            _vehicleUnlocked = workshop.Unveiled(at: (0, 6)),
            _gunUnlocked = workshop.Cheer(),
        });

        foreach (var (item, name) in Items.Index())
        {
            var key = name.ToUpperInvariant();
            var (row, figures) = view._premiumPanel.Row<ShopRow>(key, $"garage/icons/{name}");
            row.Offer();
            row.Show.Remark("").Translated($"{key} REMARK");
            row.Price.Coin.Sprite = ResourceStore.Sprite(Icons.Video);
            row.Price.Text.Translated("FREE");
            figures.Text = item == PremiumModel.SuperGun
                ? GarageFigures.OfSuperGun()
                : GarageFigures.OfVehicle(PremiumModel.CarOf(item));
        }
    }
}
