/*
 * Builds the garage tutorial and gives its parts to a TutorialGarage component. Build first
 * measures the Go button, because the dimmer, two of the lessons and a hand are laid out by that
 * rectangle. Upgrades, Clothes and Fuel return their window together with its button, while
 * Fortune returns a window alone, since its lesson asks for a click on the prize wheel. The lesson
 * windows start hidden, and the garage's own panels must be built before Build runs.
 */
using Gorlux.Screens;
using Gorlux.Tutorials;

namespace Gorlux.Content.Tutorials;

/// <summary>The garage's tutorial, on a canvas of its own so that it stays on the screen in the close-up.</summary>
internal static class GarageLessons
{
    private const int Order = 5;
    private const float FootRoom = 44;

    private static readonly Xy SpeechAt = (-178, -262), SpeechSize = (680, 212), SpeechTail = (0, 0.35f);

    /// <summary>The lower right corner of a buy button: the hand reaches into the margin, clear of prices.</summary>
    private static readonly Vector2 OnBuy = new(58, -6);

    /// <summary>Keeps the soft edge of the dimmer's picture off the screen.</summary>
    private static readonly Vector2 Bleed = new(24);

    /// <param name="controls">The canvas of the tabs and of their panels.</param>
    public static void Build(GarageView view, SceneObject controls, SceneObject preloader)
    {
        var canvas = Kit.Canvas("Tutorial", Order);
        // The bounds are local to the button, so its ToWorld carries them out to where this canvas
        // can use them.
        var go = view._goButton.Area.Bounds.Through(view._goButton.Owner.ToWorld);
        var dimmer = Dimmer(canvas, leftOpen: go);
        var holder = canvas.Group("Holder");
        // A missing UpgradesView here, or a missing CustomizationView further down, fails on null,
        // so the panels must already be below controls.
        var upgrades = controls.FindBelow<UpgradesView>()!;
        var (upgradesWindow, afterUpgrades) = Upgrades(canvas, upgrades);
        var (clothesWindow, afterClothes) = Clothes(canvas);
        var (fuelWindow, fuelText, afterFuel) = Fuel(canvas, view._fuelText.Owner.Parent!, go);
        canvas.Add(new TutorialGarage
        {
            garage = view,
            preloader = preloader,
            transperent = dimmer,
            holder = holder,
            windowFortune = Fortune(canvas, view._btnFortune, go),
            windowUpgrades = upgradesWindow,
            windowClosing = clothesWindow,
            windowFuel = fuelWindow,
            tutorialTextEveryRace = fuelText,
            btnCloseUpgrades = afterUpgrades,
            btnCloseClosing = afterClothes,
            btnCloseFuel = afterFuel,
            panelUpgrades = upgrades.Owner,
            panelCustomization = controls.FindBelow<CustomizationView>()!.Owner,
            handWheel = WheelHands(),
            handGO = HandOnGo(canvas, go).Hidden(),
        });
    }

    /// <summary>It stops the pointer everywhere but on Go, for those who would rather race than read.</summary>
    private static SceneObject Dimmer(SceneObject canvas, Rect leftOpen)
    {
        var dimmer = canvas.Picture("tutorial/spotlight", size: Screen.Size + Bleed).FadesIn();
        // Two overlapping blocks: one takes all above Go's top edge, the other all to the left of
        // its left edge. What stays open is the corner from Go to the right and lower edges of the
        // sheet, so another control placed there could be pressed too.
        Block(dimmer.Owner, Canvas.Sheet with { Min = Canvas.Sheet.Min with { Y = leftOpen.Max.Y } });
        Block(dimmer.Owner, Canvas.Sheet with { Max = Canvas.Sheet.Max with { X = leftOpen.Min.X } });
        return dimmer.Owner;
    }

    private static void Block(SceneObject parent, Rect area) =>
        parent.Group("Block", area.Centre, area.Size).Catching();

    private static SceneObject Fortune(SceneObject canvas, Button wheel, Rect go)
    {
        var window = canvas.Group("FortuneLesson").Hidden();
        // Fills the gap that the dimmer leaves, so that Go cannot be pressed during this lesson.
        // Being a child of the window, the block comes and goes with it.
        Block(window, go);
        window.Guide(
            "BOB! IT'S ME, FLAFFY!",
            "I'm calling from my cage! I left you a candy. It buys one spin: click the prize wheel!",
            at: (50, -316), size: (700, 180), tail: Anchors.Left);
        window.Hand(wheel.Owner.Position + new Vector2(-4, 22), degrees: 172);
        return window;
    }

    private static (SceneObject, Button) Upgrades(SceneObject canvas, UpgradesView upgrades)
    {
        var window = canvas.Group("UpgradesLesson").Hidden();
        var next = Onward("NEXT", window.Guide(
            "300 COINS FOR YOU!", "Buy an upgrade! A stronger truck gets you further in every race.",
            SpeechAt, SpeechSize, SpeechTail, FootRoom));
        // Single throws unless exactly one row is named ARMOR, so the rows must exist by now, and
        // a new name for that row has to be repeated here.
        var armor = upgrades._upgPanel.Rows.Single(row => row.Owner.Name == "ARMOR").Buy;
        window.Add(new PurchaseHand
        {
            atOffer = window.Hand(armor.Owner.Position + OnBuy, degrees: 28),
            atNext = HandOn(window, next).Hidden(),
        });
        return (window, next);
    }

    /// <summary>Beside the pilot, who stays in view from hat to shoes.</summary>
    private static (SceneObject, Button) Clothes(SceneObject canvas)
    {
        var window = canvas.Group("ClothesLesson").Hidden();
        var next = Onward("NEXT", window.Guide(
            "DRESS TO SURVIVE!", "When the truck is wrecked, you fight on foot. Good clothes keep you going.",
            at: (-76, -50), size: (480, 250), tail: (0.12f, 0), FootRoom));
        HandOn(window, next);
        return (window, next);
    }

    private static (SceneObject, Label, Button) Fuel(SceneObject canvas, SceneObject counter, Rect go)
    {
        var window = canvas.Group("FuelLesson").Hidden();
        // The * stands where the amount belongs, and the label is returned so that TutorialGarage
        // gets it as tutorialTextEveryRace.
        var text = window.Guide(
            "MIND THE FUEL!", "Every race burns * fuel. The tank refills by itself, even while you are away.",
            SpeechAt, SpeechSize, SpeechTail, FootRoom);
        // The halo is centred 8 inside the counter's left edge: for a counter 230 wide, that is
        // 107 to the left of its middle.
        var barrel = counter.Position - new Vector2(counter.Size().X / 2 - 8, 0);
        window.Picture("tutorial/halo", barrel, size: (118, 118)).Owner.Add<TutorialImageAnimation>();
        HandOnGo(window, go);
        return (window, text, Onward("OK", text));
    }

    /// <summary>A button on the lower edge of the bubble that holds <paramref name="text"/>.</summary>
    private static Button Onward(string key, Label text)
    {
        // The label's parent is taken to be the bubble, so pass a label that Guide returned. In a
        // bubble 212 high the button's centre is at y = 8 - 106 = -98, and with its height of 80
        // it hangs 32 below the edge.
        var bubble = text.Owner.Parent!;
        var button = bubble.Button(key, Kit.Green, at: (0, 8 - bubble.Size().Y / 2), size: (240, 80));
        button.WithKeys(Key.Enter, Key.Space).Owner.KeyCap("ENTER", at: (0, -40)).Scaled(0.85f);
        return button;
    }

    private static SceneObject HandOn(SceneObject window, Button next) =>
        window.Hand(next.Owner.Position + new Vector2(100, 0), degrees: 85);

    /// <summary>It rests on the left end of Go, over the floor, clear of the panels above and of the cost.</summary>
    private static SceneObject HandOnGo(SceneObject parent, Rect go) =>
        parent.Hand(go.Centre + new Vector2(56 - go.Size.X / 2, 4), degrees: -100);

    /// <summary>
    /// These hands have a canvas of their own, one above the order of the prize wheel's window, so
    /// that they lie over it. The canvas and both groups start hidden, so a hand is seen only once
    /// its group and the canvas are both shown.
    /// </summary>
    private static SceneObject WheelHands()
    {
        var canvas = Kit.Canvas("WheelTutorial", WindowOrder.Fortune + 1).Hidden();
        var spin = canvas.Group("AtSpin", size: (0, 0)).Hidden();
        var close = canvas.Group("AtClose", size: (0, 0)).Hidden();
        spin.Hand(at: (140, 6), degrees: 85);
        close.Hand(at: (-14, -16), degrees: -35);
        return canvas.Add(new WheelHand { atSpin = spin, atClose = close }).Owner;
    }
}
