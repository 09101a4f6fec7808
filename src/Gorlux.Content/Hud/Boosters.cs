/*
 * Builds the booster panel, the Go button and the revive offer, and hands their parts to the
 * components that run them. Panel is the entry point: it lays out a dimmed backdrop with one
 * Column for each booster, then adds Go and the no-video window to the canvas and the revive offer
 * to the owner of the slide. Much of it starts hidden, and clips such as "Leave", "Charge" and
 * "Full" are only prepared here, to be played through the references that the components receive.
 */
using Gorlux.Hud;

namespace Gorlux.Content.Hud;

/// <summary>The panel before the start with its Go button, and the revive button.</summary>
internal static class Boosters
{
    private const string RepairText = "Soaks up hits before the hull does.";
    private const string BerserkerText = "Start at full tilt and smash everything.";

    /// <summary>To the right of the middle, so that the waiting car stays in view.</summary>
    private const float PanelX = 230;

    public static IGUIBoosterPanel Panel(SceneObject canvas, InterfaceSlide slide)
    {
        // Only this group is hidden at first. The panel's component sits on the canvas itself and
        // gets the group as _back.
        var back = canvas.Group("Boosters").Hidden();
        back.Dimmer(alpha: 0.35f);
        var holder = back.Group("Holder");
        var panel = holder.Panel("Panel", size: (800, 610), at: (PanelX, 70)).PopsIn();
        panel.Title("BOOSTERS", width: 520);
        // The holder rises by 500 while the whole backdrop, dimmer included, fades out in the same
        // 0.3 seconds. Moving the holder and not the panel lets the keys start from zero, whatever
        // the panel's own position is.
        back.Clip("Leave").Move(holder, Ease.In, (0, default), (0.3f, (0, 500)))
            .Fade(back.Add<GroupFade>(), (0, 1), (0.3f, 0));
        // The button hangs on the canvas and not under the backdrop, so hiding or fading the panel
        // leaves it alone.
        var go = Go(canvas);
        var noVideo = Window.NoVideo(canvas);
        return canvas.Add(new IGUIBoosterPanel
        {
            NoVideo = noVideo.Root,
            ButNoVideoClose = noVideo.Close,
            _back = back,
            _interfacesAnim = slide,
            restore = Column(panel, "REPAIR SHIELD", RepairText, Icons.Repair, Kit.Blue, x: -180),
            berserker = Column(panel, "BERSERKER", BerserkerText, Icons.Berserker, Kit.Red, x: 180),
            goBtn = go,
            revive = Revive(slide.Owner),
        });
    }

    /// <summary>
    /// Builds one booster's card and gathers the parts that change during play into a
    /// BoosterColumn. The cards are 340 wide and centred at -180 and 180, which leaves a gap of 20
    /// between them.
    /// </summary>
    private static BoosterColumn Column(SceneObject panel, string name, string text, string icon, Hue hue, float x)
    {
        var card = panel.Card(name, size: (340, 472), at: (x, -14));
        var showcase = card.Group("Showcase", at: (0, 90), size: (150, 150));
        // The right card starts half a cycle later, so the two icons do not move in step.
        showcase.Showpiece(icon, at: default, size: 150, phase: x > 0 ? 0.5f : 0);
        showcase.Clip("Charge").Grow(showcase, Ease.Out, (0, 1.35f), (0.35f, 1));
        card.Caption(name, TextStyles.Heading.OneLine(), at: (0, 198), size: (300, 46));
        card.Caption(text, TextStyles.Bare(23), at: (0, -30), size: (290, 62), Kit.SoftText);

        var button = card.BlankButton("Charge", Kit.Green, at: (0, -166), size: (280, 84));

        // Over the button and not on it, where it would be greyed with it.
        var seal = card.Group("Seal", at: (0, -166));
        // Stays hidden until the "Full" clip switches it on in its first frame. The seal shares
        // the button's centre, so "MAX" lands just where "USE" and "VIDEO" are drawn.
        var full = Marker(seal, "MAX", Icons.Check).Hidden();
        seal.Clip("Full").Switch(full, (0, true)).Grow(full, Ease.Out, (0, 1.5f), (0.3f, 1));
        return card.Add(new BoosterColumn
        {
            button = button,
            chargeBar = ChargeBar(card, hue),
            stockText = card.Badge("0", at: (84, 40), Kit.Red, size: 58),
            priceText = Worth(card),
            useMarker = Marker(button.Owner, "USE", Icons.Plus),
            videoMarker = Marker(button.Owner, "VIDEO", Icons.Video),
            chargeAnim = showcase.Get<ClipPlayer>(),
            fullAnim = seal.Get<ClipPlayer>(),
        });
    }

    /// <summary>
    /// Returns only the amount, which starts empty and is filled in through priceText; the caption
    /// and the coin stay as they are.
    /// </summary>
    private static Label Worth(SceneObject card)
    {
        var tag = card.Group("Worth", at: (-108, 40));
        tag.Caption("WORTH", TextStyles.Bare(16).OneLine(), at: (0, 26), size: (96, 22), Kit.SoftText);
        tag.Icon(Icons.Coin, at: (-32, 0), size: 26);
        return tag.Label("", TextStyles.Outlined(22).OneLine(), at: (14, 1), size: (62, 30));
    }

    private static Slider ChargeBar(SceneObject card, Hue hue)
    {
        var bar = card.Bar("Charges", hue, at: (0, -92), size: (280, 36), value: 0);
        // Notches part the charges, so there is one fewer than there are charges and none at
        // either end.
        for (var notch = 1; notch < BoosterColumn.MostCharges; notch++)
        {
            // Measured from the middle of the fill: with four charges the notches would lie at
            // -0.25, 0 and 0.25 of its width. Without the cast the division would be between
            // integers and give 0 each time.
            var x = bar.Fill!.Area.Size.X * ((float)notch / BoosterColumn.MostCharges - 0.5f);
            bar.Owner.Group("Notch", at: (x, 0), size: (5, 32)).Add(new Picture { Tint = Kit.Ink });
        }

        return bar;
    }

    /// <summary>
    /// Every marker has the same place in its parent, so two of them on one button would overlap if
    /// both were shown.
    /// </summary>
    private static SceneObject Marker(SceneObject parent, string key, string icon)
    {
        var marker = parent.Group(key, at: (0, 4));
        marker.Icon(icon, at: (-92, 0), size: 52);
        marker.Caption(key, TextStyles.Heading.OneLine(), at: (22, 1), size: (170, 50));
        return marker;
    }

    private static ClipPlayer Go(SceneObject canvas)
    {
        // The steady pulse runs on this outer group and the pop on the button inside it, so the
        // two do not animate the same object.
        var pulse = canvas.Group("Start", at: (PanelX, -330), size: (380, 120));
        pulse.WhileShown(1.1f).Pulse(pulse, 0.025f);
        var button = pulse.Group("Go", size: (380, 120)).Hidden();
        // One flag is built for each side, and the sign mirrors it: for -1 it stands at -176,
        // leans by 24 instead of -24, and has its picture flipped.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var flag = button.Child("Flag", at: (side * 176, -44)).Turned(side * -24);
            flag.Picture("ui/race/chequered-flag", at: (side * 42, 60)).Owner.LocalScale = new Vector2(side, 1);
            flag.WhileShown(1.1f).Swing(flag, side * 5);
        }

        var face = button.BlankButton("GO!", Kit.Gold, at: default, size: (380, 120)).WithKeys(Key.Space, Key.Enter);
        face.Owner.Caption("GO!", TextStyles.Outlined(66).OneLine(), at: (0, 8), size: (300, 90));
        face.Owner.KeyCap("SPACE", at: (0, -56));
        return button.PopClip();
    }

    private static ReviveOffer Revive(SceneObject parent)
    {
        // In the sky, clear of the fight on the ground and of the notices along the bottom edge.
        var holder = parent.Group("ReviveOffer", at: (20, 262), size: (360, 124));
        // The holder stays shown and bobs, while the button inside it is hidden and slides in from
        // 320 above. The ReviveOffer sits on the holder, so it is not hidden along with its
        // button.
        holder.Idle(0.9f).Bob(holder, (0, 3));
        var button = holder.BlankButton("Revive", Kit.Green, default, (360, 124)).WithKeys(Key.Enter).Hidden();
        (button.Interactable, button.DisabledSprite) = (false, null);
        var face = button.Owner;
        face.SlideInClip(ReviveOffer.ClipName, from: (0, 320));
        var cost = face.Picture("ui/pill", at: (44, -20), size: (150, 42)).Owner;
        face.Showpiece(Icons.Revive, at: (-140, 22), size: 150);
        face.Caption("REVIVE", TextStyles.Outlined(42).OneLine(), at: (44, 29), size: (220, 52));
        face.KeyCap("ENTER", at: (164, -54));
        return holder.Add(new ReviveOffer
        {
            _buyReviveBtn = button,
            _reviveText = cost.Label("", TextStyles.Outlined(28).OneLine(), at: (14, 1), size: (96, 40)),
            costIcons = cost.IconPair(Icons.Revive, Icons.Coin, size: 46, at: (-60, 0)),
        });
    }
}
