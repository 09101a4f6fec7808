namespace Gorlux.Screens;

/// <summary>The show around a spin: the mascot, the lamps and the prizes. Any of its clips may be absent.</summary>
public sealed class FortuneAnimations : Component
{
    public const string ChasingLamps = "Lamp_rotation";
    public const string FlashingLamps = "Lamp_whill";

    /// <summary>Seconds into the eating clip at which the candy is in the mouth.</summary>
    public const float BiteTime = 1;

    public ClipPlayer? animEatCandy, animEyesRotate, animEyesClip, animSmile, animLasVegas;

    /// <summary>Each is on a display of its own, which is hidden while the other plays.</summary>
    public ClipPlayer? animSpinStart, animWinShowSector;

    public ClipPlayer? animWinCoins, animWinBerserk, animWinRepair, animWinRevive;

    /// <summary>Part of the display of won coins.</summary>
    public Label? txtWonCoins;

    public bool IsShowingCoins => Plays(animWinCoins);

    public bool IsShowingWin =>
        Plays(animWinShowSector) || IsShowingCoins
        || Plays(animWinBerserk) || Plays(animWinRepair) || Plays(animWinRevive);

    /// <summary>The mascot eats, and the wheel winds up.</summary>
    public IEnumerator<Wait> EatCandy()
    {
        animEatCandy?.Play();
        for (var hasBitten = false; Plays(animEatCandy);)
        {
            if (!hasBitten && animEatCandy!.DefaultClip.Time > BiteTime)
            {
                hasBitten = true;
                Audio.PlayAction(Audio.Action.OnFlaffyEatCandy);
            }

            yield return Wait.Frame;
        }

        if (animSpinStart is null) yield break;

        animSpinStart.Play();
        yield return Wait.RealSeconds(animSpinStart.DefaultClip.Length / 2);
    }

    public void ShowSpin()
    {
        animEyesRotate?.Play();
        animLasVegas?.Play(ChasingLamps);
    }

    public void ShowWin(FortuneSector won)
    {
        Rewind(animEyesRotate);
        Rewind(animSpinStart);
        KeepDisplaysApart();

        // The wheel does not stop on a sector's middle, so the highlight is turned to fit.
        animWinShowSector?.Owner.Rotation = won.Owner.Rotation;
        animWinShowSector?.Play();
        animLasVegas?.Play(FlashingLamps);
        txtWonCoins?.ShowNumber(won.amount);
        (won.sectorType switch
        {
            FortuneSector.SectorType.Coins => animWinCoins,
            FortuneSector.SectorType.Berserk => animWinBerserk,
            FortuneSector.SectorType.Repair => animWinRepair,
            _ => animWinRevive,
        })?.Play();
    }

    protected override void OnEnable()
    {
        // The wheel may have been closed in the middle of a win.
        ClipPlayer?[] wins = [animWinShowSector, animWinCoins, animWinBerserk, animWinRepair, animWinRevive];
        foreach (var win in wins) Rewind(win);

        animEyesClip?.Play();
        animSmile?.Play();
    }

    protected override void OnFrame() => KeepDisplaysApart();

    private static bool Plays(ClipPlayer? player) => player is { IsPlaying: true };

    private static void Rewind(ClipPlayer? player)
    {
        player?.Stop();
        player?.DefaultClip.Sample(0);
    }

    private void KeepDisplaysApart()
    {
        if (animSpinStart is null || animWinShowSector is null) return;

        animWinShowSector.Owner.SetActive(!animSpinStart.IsPlaying);
        animSpinStart.Owner.SetActive(!animWinShowSector.IsPlaying);
    }
}
