/*
 * Fills two panels from one loop: the truck's upgrades, which can be bought, and the same list at
 * full level for a premium vehicle. Each pass adds a row to both, so they keep the same order, and
 * ForSale or BuiltIn then completes the row that ShelfKit made.
 */
using Gorlux.Screens;
using static Gorlux.Screens.UpgradesModel;

namespace Gorlux.Content.Screens;

/// <summary>The panel of the truck's upgrades, and the one that describes those of a premium vehicle.</summary>
internal static class UpgradesShelves
{
    public static void Build(SceneObject canvas, Workshop workshop)
    {
        var tab = canvas.Group("Upgrades");
        var view = tab.Add(new UpgradesView
        {
            _upgPanel = tab.Shelf("UpgradesPanel", "TUNE YOUR TRUCK"),
            _superCarUpgPanel = tab.Shelf("SuperCarPanel", "FULLY TUNED"),
            _goldStarImage = ResourceStore.Sprite(Icons.Star),
        });

        foreach (var type in UpgradeLevels.InPanelOrder)
        {
            // The enum's name gives both the dictionary key and the icon path, as in GUN and
            // garage/icons/gun, so renaming a member changes both.
            var (key, icon) = (type.ToString().ToUpperInvariant(), $"garage/icons/{type}");
            ForSale(view._upgPanel.Row<UpgradeRow>(key, icon), type, workshop);
            BuiltIn(view._superCarUpgPanel.Row<ShopRow>(key, icon));
        }
    }

    private static void ForSale((UpgradeRow Row, Label Figures) parts, UpgType type, Workshop workshop)
    {
        var row = parts.Row;
        row.Offer("UPGRADE");
        (row.Gain, row.GainByLevel) = (parts.Figures, GarageFigures.OfUpgrade(type));
        row.Stars = row.Levels(lit: 0);
        foreach (var star in row.Stars.Select(star => star.Owner))
        {
            // Each star has its own clip, so one can play without the others.
            star.Clip("Earn")
                .Grow(star, Ease.Overshoot, (0, 2.4f), (0.35f, 1))
                .Turn(star, Ease.Out, (0, 144), (0.35f, 0));
        }

        // The gun is the pilot's, so he cheers; the others throw sparks from a point on the truck,
        // with armor taking the default.
        row.Bought = type switch
        {
            UpgType.gun => workshop.Cheer(),
            UpgType.launcher => workshop.Welded(at: (-5.2f, 10.3f)),
            UpgType.recharger => workshop.Welded(at: (-7.8f, 6.2f)),
            UpgType.ram => workshop.Welded(at: (7.4f, 4.8f)),
            _ => workshop.Welded(at: (0, 5.4f)),
        };
    }

    private static void BuiltIn((ShopRow Row, Label Figures) parts)
    {
        parts.Figures.Translated("Comes with every premium ride");
        parts.Row.Levels(lit: UpgradeLevels.Max);
        // This row gets no Offer, and the caption takes the column where the price and button
        // would stand.
        parts.Row.Show.Owner.Caption(
            "MAXIMUM", TextStyles.Outlined(26).OneLine(), (ShelfKit.OfferX, 0), (168, 36), UpgradesView.MaximumColor);
    }
}
