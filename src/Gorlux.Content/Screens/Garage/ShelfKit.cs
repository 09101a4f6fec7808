using Gorlux.Screens;

namespace Gorlux.Content.Screens;

/// <summary>What the garage's panels share: a heading over five rows, each with a detail that slides out.</summary>
internal static class ShelfKit
{
    /// <summary>The middle of the panels on the canvas.</summary>
    public const float X = 486;

    public const float HeadingY = 278;

    /// <summary>The middle of the column of prices and buttons, within a row.</summary>
    public const float OfferX = 170;

    public static readonly Xy RowSize = (532, 106);

    private const float Width = 600, FirstRowY = 196, RowStep = 108;
    private const float IconX = -204, TextX = -32, TextWidth = 228;
    private const float DetailSeconds = 0.22f;

    private static readonly Xy DetailSize = (500, 180), DetailAt = (-554, 256);

    public static SlidingPanel Shelf(this SceneObject parent, string name, string headingKey)
    {
        var root = parent.Group(name, at: (X, -2), size: (Width, 656)).Hidden();
        var face = root.Panel("Face", root.Size());
        face.Caption(headingKey, TextStyles.Outlined(32).OneLine(), at: (0, HeadingY), size: (400, 44), Kit.GoldText);
        var slide = root.SlideOutClip(SlidingPanel.ClipName, to: (Width + 40, 0), seconds: 0.3f);
        return root.Add(new SlidingPanel { Slide = slide, Group = root.Add<GroupFade>() });
    }

    public static Xy RowAt(int index) => (0, FirstRowY - index * RowStep);

    /// <summary>A card that is pressed as a whole, with a picture and a name.</summary>
    public static Button Tile(this SceneObject parent, string name, string icon, string nameKey, Xy at = default)
    {
        var card = parent.Card(name, RowSize, at);
        card.Picture("effects/glow", at: (IconX, 3), size: (124, 104)).Tint = Kit.SoftText.WithAlpha(0.55f);
        card.Icon(icon, at: (IconX, 3)).Named("Icon").Area.Size = new Vector2(100, 80);
        card.Caption(nameKey, TextStyles.Outlined(28).Left().OneLine(), at: (TextX, 21), size: (TextWidth, 40));
        return card.Add(new Button { Travel = 2 });
    }

    /// <summary>A line under the tile's name.</summary>
    public static Label Remark(this Button tile, string text) =>
        tile.Owner.Label(text, TextStyles.Outlined(21).Left().OneLine(), (TextX, -17), (TextWidth, 32), Kit.SoftText);

    /// <summary>The panel's next row, named <paramref name="key"/>, with its texts from the dictionary.</summary>
    /// <returns>Also the detail's line of figures.</returns>
    public static (TRow Row, Label Figures) Row<TRow>(this SlidingPanel shelf, string key, string icon)
        where TRow : ShopRow, new()
    {
        var root = shelf.Owner.Group(key, RowAt(shelf.Rows.Count), RowSize);
        var row = root.Add<TRow>();
        shelf.Rows.Add(row);
        row.Show = root.Group("Show").Tile($"{shelf.Rows.Count}", icon, $"{key} NAME");
        row.Show.Owner.Icon(Icons.Info, at: (-250, 32), size: 40);

        // Behind the panel's face, from where it slides out.
        var detail = shelf.Owner.Card("Detail", DetailSize, DetailAt, chosen: true).Hidden();
        detail.SiblingIndex = 0;
        detail.Caption($"{key} NAME", TextStyles.Outlined(30).OneLine(), (0, 55), (448, 40), Kit.GoldText);
        detail.Caption($"{key} TEXT", TextStyles.Outlined(22), at: (0, 5), size: (448, 62));
        var figures = detail.Picture("ui/pill", at: (0, -50), size: (456, 42)).Owner
            .Label("", TextStyles.Outlined(22).OneLine(), at: (0, 1), size: (424, 36));

        var (card, icons) = (row.Show.Owner, ResourceStore.Looks("ui/card"));
        root.Clip(ShopRow.DetailClip)
            .Switch(detail, (0, false), (0.001f, true))
            .Move(detail, Ease.Out, (0, (DetailSize.X * 0.6f, 0)), (DetailSeconds, (0, 0)))
            .Fade(detail.Add<GroupFade>(), (0, 0), (DetailSeconds * 0.6f, 1))
            .Grow(card.FindChild("Icon")!, Ease.Overshoot, (0, 1), (DetailSeconds, 1.12f))
            .Add(Track.Sprite(card.Get<Picture>(), new Keys<Sprite?>(Ease.Hold, (0, icons[0]), (0.05f, icons[1]))));
        row.Detail = root.Get<ClipPlayer>();
        detail.ClosesOnBack(row.Show, isOpen: () => row.IsDetailOut);
        return (row, figures);
    }

    /// <summary>Gives the row a price over a button.</summary>
    public static void Offer(this ShopRow row, string buttonKey = "")
    {
        var offer = row.Owner.Group("Buy", at: (OfferX, 0), size: (168, RowSize.Y));
        row.Buy = offer.TintedButton(buttonKey, ShopRow.BuyColor, at: (0, -13), size: (164, 52));
        var text = row.Buy.Named(row.Show.Owner.Name).Text();
        (text.Style, text.Area.Size) = (TextStyles.Outlined(23).OneLine(), new Vector2(140, 34));

        var tag = offer.Group("Price", at: (0, 28), size: (168, 34));
        row.Price = tag.Add(new PriceTag
        {
            Coin = tag.Icon(Icons.Coin, at: (-40, 0), size: 29),
            Text = tag.Label("", TextStyles.Outlined(24).Left().OneLine(), at: (29, 0), size: (100, 34)),
            Button = row.Buy.Owner.Add<GroupFade>(),
        });
    }

    /// <summary>Five stars under the row's name.</summary>
    public static Picture[] Levels(this ShopRow row, int lit) =>
        row.Show.Owner.Stars(UpgradeLevels.Max, lit, at: (TextX - 21, -19), size: 38);
}
