/*
 * Lays out sample pieces of the interface kit on one desert canvas: bars and counters along the
 * top, three panels in the middle, and controls with a speech bubble along the bottom. Each helper
 * fills the canvas or panel that Build gives it. The values are fixed samples and no button gets a
 * click handler here, so pieces can be added or changed without touching game state.
 */
namespace Gorlux.Content.Debugging;

/// <summary>A scene that shows every piece of the kit, to judge them side by side and to copy from.</summary>
public static class KitShowcase
{
    public const string SceneName = "InterfaceKit";

    public static void Build()
    {
        var canvas = Kit.DesertCanvas("Kit");
        TopEdge(canvas);
        // The three panels reach from -770 to 770 with gaps of 20 between them: 440 wide at -550,
        // 620 at 0 and 440 at 550. Widening one means moving its neighbours.
        Pause(canvas.Panel("Pause", size: (440, 520), at: (-550, 20)).PopsIn());
        Shop(canvas.Panel("Shop", size: (620, 520), at: (0, 20)).PopsIn());
        IconSheet(canvas.Panel("Icons", size: (440, 520), at: (550, 20)).PopsIn());
        BottomEdge(canvas);
    }

    private static void TopEdge(SceneObject canvas)
    {
        canvas.Bar("Health", Kit.Green, at: (-580, 392), icon: Icons.Car, value: 0.7f);
        var progress = canvas.Bar("Progress", Kit.Gold, at: (-165, 392), size: (400, 24), value: 0.4f);
        // Positions count from the bar's middle. On a bar 400 wide, 70 puts the flag 67.5% of the
        // way along.
        progress.Owner.Icon(Icons.Flag, at: (70, 20), size: 44);
        progress.Owner.Icon(Icons.Invader, at: (196, 6), size: 54);
        // Unlike the flag and the invader, this icon is given to the bar as its handle, and so
        // gets no place of its own.
        progress.Handle = progress.Owner.Icon(Icons.Pilot, size: 48).Owner;
        canvas.Counter("Fuel", Icons.Fuel, at: (225, 392), plus: true).Text.Text = "8/10";
        canvas.Counter("Coins", Icons.Coin, at: (515, 392), width: 240, plus: true).Text.Text = "12480";
        canvas.IconButton(Icons.Pause, Kit.Gold, at: (728, 390), size: 76).WithKeys(Key.P)
            .Owner.KeyCap("P", at: (32, -34));
    }

    private static void Pause(SceneObject panel)
    {
        panel.Title().Text = "PAUSE";
        panel.Stars(3, lit: 2, at: (0, 158), size: 68);
        panel.Button("", Kit.Green, at: (0, 62), size: (340, 92), icon: Icons.Play).Text().Text = "RESUME";
        // Shows a button that cannot be pressed: it has a padlock and is not interactable.
        var locked = panel.Button("", Kit.Gold, at: (0, -38), size: (340, 84), icon: Icons.Lock);
        (locked.Text().Text, locked.Interactable) = ("ENDLESS", false);
        panel.IconButton(Icons.Garage, at: (-122, -146), size: 96);
        panel.IconButton(Icons.MusicOn, Kit.Plum, at: (0, -146), size: 96);
        panel.IconButton(Icons.Mail, Kit.Gold, at: (122, -146), size: 96).Owner.Badge("3", at: (42, 42));
    }

    private static void Shop(SceneObject panel)
    {
        panel.Title().Text = "GARAGE";
        panel.CloseButton();
        panel.Tab("", at: (-136, 160), size: (260, 72), icon: Icons.Wrench, chosen: true).Button.Text().Text = "PARTS";
        panel.Tab("", at: (136, 160), size: (260, 72), icon: Icons.Shirt).Button.Text().Text = "OUTFITS";
        // Rows go into the list's content, not onto the list itself, so that they scroll. Five
        // rows of 96 make 480 in a view of 320, enough to have something to scroll.
        var rows = panel.ScrollList("Wares", size: (532, 320), at: (0, -46)).Content!.Owner;
        Ware(rows, "Rockets", Icons.Rocket, 3)
            .Button("", Kit.Green, (154, 2), (160, 64), Icons.Coin).Text().Text = "750";
        // Takes a free colour where the other buttons take one of the kit's hues, and shows a card
        // in its chosen state.
        Ware(rows, "Armour", Icons.Repair, 5, chosen: true)
            .TintedButton("", Rgba.FromBytes(64, 154, 255), (154, 2), (160, 64)).Text().Text = "EQUIP";
        Ware(rows, "Berserker", Icons.Berserker, 1).Toggle(at: (204, 2), isChecked: true);
        Ware(rows, "Revive", Icons.Revive, 0).Toggle(at: (204, 2));
        Ware(rows, "Salvo", Icons.TripleRockets, 2).Toggle(at: (204, 2));
    }

    /// <summary>
    /// Builds the part that all rows share and returns the row, so that the caller can add a button
    /// or a toggle. The name ends at x = 54, which leaves the right side free for that.
    /// </summary>
    private static SceneObject Ware(SceneObject rows, string name, string icon, int level, bool chosen = false)
    {
        var row = rows.Card(name, size: (492, 96), chosen: chosen);
        row.Icon(icon, at: (-196, 3));
        row.Label(name, TextStyles.Outlined(26).Left(), at: (-46, 20), size: (200, 34));
        // The level is the number of lit stars out of five, so 0 lights none and 5 lights them
        // all.
        row.Stars(5, level, at: (-74, -14), size: 30);
        return row;
    }

    private static void IconSheet(SceneObject panel)
    {
        panel.Title().Text = "ICONS";
        var well = panel.Well("Sheet", size: (364, 404), at: (0, -4));
        // Seven cells across take 338 of the well's 364, and seven down take 368 of its 404. That
        // holds 49 icons; an eighth row would need 422.
        well.Add(new GridLayout { Count = 7, CellSize = new Vector2(44), Spacing = new Vector2(5, 10) });
        // Sorting by ordinal value keeps the sheet's order the same on every run and in every
        // culture. New sprites in the icon folder appear without a change here.
        foreach (var name in Stage.Current.Host.Assets.Sprites.Keys.Order(StringComparer.Ordinal))
        {
            if (name.StartsWith(Icons.Folder, StringComparison.Ordinal)) well.Icon(name);
        }
    }

    private static void BottomEdge(SceneObject canvas)
    {
        canvas.RoundButton(Icons.Jump, Kit.Blue, at: (-680, -344)).WithKeys(Key.Space)
            .Owner.KeyCap("SPACE", at: (0, -74));
        canvas.RoundButton(Icons.Rocket, Kit.Red, at: (680, -344)).WithKeys(Key.X).Owner.KeyCap("X", at: (0, -74));
        canvas.CanvasFigure("track/pickups/flaffy", at: (-330, -360));
        // The bubble's left edge is at x = -210 and the figure stands at -330, so a tail on the
        // left points to the speaker.
        canvas.Bubble("", size: (560, 112), at: (70, -344), tail: Anchors.Left).Text =
            "Feed me a <color=#e0559f>candy</color> and I will spin the wheel of fortune for you!";
    }
}
