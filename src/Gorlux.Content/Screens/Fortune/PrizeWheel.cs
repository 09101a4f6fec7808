/*
 * Builds the wheel of fortune and hands its parts to Fortune and FortuneAnimations. Build is the
 * entry and the Prizes table drives it: the number of entries sets the sector width, and an
 * entry's place sets its angle. Only the disc is given to Fortune as the part to turn; the
 * highlight, the flash and the lamps hang on the wheel around it. Parts are added from back to
 * front, so the order of the calls is the order of the layers.
 */
using Gorlux.Screens;
using static Gorlux.Screens.FortuneSector;

namespace Gorlux.Content.Screens;

/// <summary>The wheel itself: its prizes and their odds, its lamps and its pointer.</summary>
internal static class PrizeWheel
{
    private const string Parts = "fortune/wheel/";
    /// <summary>
    /// A multiple of 4, the most beats used in LampRing, so the pattern closes where the last lamp
    /// meets the first.
    /// </summary>
    private const int Lamps = 24;

    public static readonly Xy Hub = (-180, 0);

    /// <summary>Clockwise from the top. The weights add up to 100.</summary>
    private static readonly (SectorType Type, int Amount, byte Weight, string Picture)[] Prizes =
    [
        (SectorType.Coins, 100, 28, "coins.1"),
        (SectorType.Repair, 1, 17, "repair"),
        (SectorType.Coins, 1000, 2, "coins.4"),
        (SectorType.Coins, 200, 21, "coins.2"),
        (SectorType.Berserk, 1, 15, "berserker"),
        (SectorType.Coins, 300, 10, "coins.2"),
        (SectorType.Revive, 1, 3, "revive"),
        (SectorType.Coins, 500, 4, "coins.3"),
    ];

    private static float SectorWidth => 360f / Prizes.Length;

    public static void Build(SceneObject stage, Fortune fortune, FortuneAnimations show)
    {
        var wheel = stage.Group("Wheel", Hub, size: (600, 600));
        var disc = wheel.Group("Disc", size: wheel.Size()).Catching();
        disc.Pivoted(Parts + "disc");
        disc.Add(new WheelGrip { wheel = fortune });
        (fortune.wheelTransform, fortune.ZeroSectorAngle) = (disc, SectorWidth / 2);
        (fortune.omission, fortune.minTouchRadius) = (0.7f, 50);
        // Weights and sectors both keep the table's order, so one index means the same prize in
        // either.
        fortune.weight = [.. Prizes.Select(prize => prize.Weight)];
        fortune.sectors = [.. Enumerable.Range(0, Prizes.Length).Select(index => Sector(disc, index))];

        show.animWinShowSector = Highlight(wheel);
        show.animSpinStart = WindUp(wheel);
        wheel.Pivoted(Parts + "rim");
        show.animLasVegas = LampRing(wheel);
        wheel.Pivoted(Parts + "hub");
        wheel.Pivoted(Parts + "pointer", at: (0, 336)).Named("Pointer").Owner.Add(new WheelPointer { wheel = fortune });
    }

    /// <summary>Only the prize's picture takes a tap, which leaves the rest of the disc to be dragged.</summary>
    private static FortuneSector Sector(SceneObject disc, int index)
    {
        var (type, amount, _, picture) = Prizes[index];
        // Negative is clockwise: prize 2 gets -90 and sits at direction 0, right of the hub,
        // turned by the same angle so that its top points outward.
        var turn = -SectorWidth * index;
        var sector = disc.Group($"Sector {index}", 208 * Degrees.Direction(90 + turn), size: (84, 84))
            .Turned(turn).Catching();
        sector.Icon($"fortune/prizes/{picture}", size: 124);
        var text = type == SectorType.Coins ? $"{amount}" : $"×{amount}";
        sector.Label(text, TextStyles.Heading.OneLine(), at: (0, -78), size: (90, 46));
        return sector.Add(new FortuneSector { sectorType = type, amount = amount });
    }

    private static ClipPlayer Highlight(SceneObject wheel)
    {
        var light = wheel.Pivoted(Parts + "highlight");
        // Eleven keys 0.18 s apart alternate between 0 and 1, so the light flashes five times and
        // is dark again at 1.8 s.
        light.Owner.Clip("Won")
            .Fade(light, [.. Enumerable.Range(0, 11).Select(beat => (beat * 0.18f, (float)(beat % 2)))]);
        return light.Owner.Get<ClipPlayer>();
    }

    /// <summary>A flash gathers in the wheel; the spin starts at its brightest.</summary>
    private static ClipPlayer WindUp(SceneObject wheel)
    {
        var flash = wheel.Picture("daily/rays", size: (900, 900));
        flash.Tint = Rgba.ClearWhite;
        flash.Owner.Clip("WindUp").Fade(flash, (0, 0), (0.3f, 1), (0.6f, 0))
            .Turn(flash.Owner, Ease.In, (0, 0), (0.6f, -120));
        return flash.Owner.Get<ClipPlayer>();
    }

    private static ClipPlayer LampRing(SceneObject wheel)
    {
        var ring = wheel.Group("Lamps");
        var looks = ResourceStore.Looks("fortune/lamp");
        // The list is made at once because Pattern walks it three times; a lazy query would add 24
        // new pictures on each walk.
        var lamps = Enumerable.Range(0, Lamps)
            .Select(index => ring.Picture("fortune/lamp.0", 312 * Degrees.Direction(90 - 360f / Lamps * index)))
            .ToList();

        Pattern(ring.WhileShown(1.2f), beats: 2);
        Pattern(ring.Clip(FortuneAnimations.ChasingLamps).Looping(0.28f), beats: 4);
        Pattern(ring.Clip(FortuneAnimations.FlashingLamps).Looping(0.6f), beats: 2);
        return ring.Get<ClipPlayer>();

        // The lamps take turns, one beat each.
        void Pattern(Clip clip, int beats)
        {
            foreach (var (index, lamp) in lamps.Index())
            {
                // A lamp is lit in the beat that equals its index modulo beats: with 4 beats, lamp
                // 5 shows looks[1] from a quarter of the clip to its half, and looks[0] otherwise.
                // The times are cut from clip.Length, so the length must be set before.
                var keys = Enumerable.Range(0, beats)
                    .Select((float, Sprite?) (beat) =>
                        (clip.Length * beat / beats, looks[index % beats == beat ? 1 : 0]));
                clip.Add(Track.Sprite(lamp, new Keys<Sprite?>(Ease.Hold, [.. keys])));
            }
        }
    }
}
