/*
 * Maps each audio action to the clips it plays and their volume. Create fills the table through
 * three helpers: Music for background scores, OnScreens for sounds heard over the screens' louder
 * music, and Effect for those of the races and rewards. OnScreens only raises the volume and
 * passes on to Effect, and both Effect and Music get their clips from Clips, which looks up the
 * variants of a name. The choice of helper therefore sets the loudness as much as the number
 * beside it does.
 */
using static Gorlux.Sounds.Audio.Action;

namespace Gorlux.Content.Settings;

/// <summary>
/// What each action plays, from <c>assets/sound</c>. All effects are baked to the same peak, so the volumes here are
/// the mix: what is heard all the time is about as loud as the music, and what is rare stands well above it.
/// </summary>
public static class SoundTable
{
    /// <summary>The screens' music is this much louder than the races', and their sounds go with it.</summary>
    private const float ScreensDecibels = 3;

    /// <summary>
    /// Makes a new table at each call, and SettingsAssets registers the method itself as the
    /// factory. The bare names in brackets are members of Audio.Action, brought in by the static
    /// using. Names of effects are paths with their folder, while Music adds its own folder, so
    /// "menu" is looked up as "music/menu". When adding a sound, pick the helper by the music it
    /// must be heard over, and give the volume as it would be in a race.
    /// </summary>
    public static AudioActionManager Create() => new()
    {
        [OnMainMenuMusic] = Music("menu"),
        [OnStartComixMusic] = Music("comic"),
        [OnGarageMusic] = Music("garage"),
        [OnPreloadMusic] = Music("preloader"),
        [OnFortuneGame] = Music("fortune"),
        [OnGamePlayMusic] = Music("truck"),
        [OnGamePlayMusic2] = Music("buggy"),
        [OnGamePlayMusic3] = Music("bike"),
        [OnGamePlayMusic4] = Music("jet"),

        [OnClick] = OnScreens("interface/click", 0.45f),
        [OnClickExit] = OnScreens("interface/back", 0.4f),
        [OnChooseLetter] = OnScreens("interface/tick", 0.5f),
        [OnBuyItem] = OnScreens("interface/buy", 0.25f),
        [OnUpgradeCar] = OnScreens("interface/upgrade-car", 0.65f),
        [OnUpgradeGun] = OnScreens("interface/upgrade-gun", 0.65f),
        [OnBuyClothing] = OnScreens("interface/clothing", 0.35f),
        [OnFuelPurchase] = OnScreens("interface/fuel", 0.4f),
        [OnStartGame] = OnScreens("interface/start-game", 0.4f),
        [OnResetProgress] = OnScreens("interface/reset", 0.35f),
        [OnMailOpen] = OnScreens("interface/mail-open", 0.3f),
        [OnMessageSent] = OnScreens("interface/message-sent", 0.3f),

        [OnCollectCoin] = Effect("rewards/coin", 0.3f),
        [OnCandy_Pickup] = Effect("rewards/candy", 0.35f),
        [OnUseHealth] = Effect("rewards/repair", 0.4f),
        [OnUseRevive] = Effect("rewards/revive", 0.4f),
        [OnTakeAchievement] = Effect("rewards/achievement", 0.45f),
        [OnBestResult] = Effect("rewards/best-result", 0.5f),
        [OnBobKillBoss] = Effect("rewards/boss-beaten", 0.45f),
        [OnMissionFailed] = Effect("rewards/race-over", 0.55f),
        [OnScoreCount] = Effect("rewards/score-tick", 0.4f),
        [OnFortuneScore] = Effect("rewards/score-roll", 0.2f),

        [OnPressSpin] = OnScreens("fortune/lever", 0.4f),
        [OnSpinFortuneWheel] = OnScreens("fortune/wheel", 0.45f),
        [OnFortuneWin] = OnScreens("fortune/prize", 0.4f),
        [OnFortuneCoins] = OnScreens("fortune/coin-shower", 0.25f),
        [OnFlaffyEatCandy] = OnScreens("fortune/munch", 0.25f),
        [OnFlaffyClick] = OnScreens("fortune/giggle", 0.25f),
        [OnFlaffyResult] = OnScreens("fortune/cheer", 0.3f),

        [OnShootGun0] = Effect("guns/gun-0", 0.3f),
        [OnShootGun1] = Effect("guns/gun-1", 0.25f),
        [OnShootGun2] = Effect("guns/gun-2", 0.25f),
        [OnShootGun3] = Effect("guns/gun-3", 0.3f),
        [OnShootGun4] = Effect("guns/gun-4", 0.3f),
        [OnShootGun5] = Effect("guns/gun-5", 0.3f),
        [OnShootEnemyGun1] = Effect("guns/laser", 0.2f),
        [OnShootEnemyGun2] = Effect("guns/plasma", 0.35f),
        [OnShootEnemyGun3] = Effect("guns/mortar", 0.3f),
        [OnShootEnemyGun4] = Effect("guns/beam", 0.35f),
        [OnBossGun1] = Effect("guns/boss-gun", 0.45f),
        [OnLaunchRocket] = Effect("guns/rocket", 0.3f),
        [OnBulletRicochet] = Effect("guns/ricochet", 0.25f),
        [OnReloadGun] = Effect("guns/reload-gun", 0.4f),
        [OnReloadRocket] = Effect("guns/reload-rocket", 0.25f),

        [OnRocketExplosion] = Effect("wrecking/rocket-blast", 0.3f),
        [OnBombExplosion] = Effect("wrecking/bomb", 0.3f),
        [OnDestroyWood] = Effect("wrecking/wood", 0.35f),
        [OnDestroyWall] = Effect("wrecking/stone", 0.3f),
        [OnDestroyGlass] = Effect("wrecking/glass", 0.35f),
        [OnDestroyMetal] = Effect("wrecking/metal", 0.3f),
        [OnDestroyGarbage] = Effect("wrecking/garbage", 0.35f),
        [OnPopBalloon] = Effect("wrecking/balloon", 0.4f),
        [OnDestroyEnemy] = Effect("wrecking/machine", 0.3f),
        [OnDestroySpaceship] = Effect("wrecking/spaceship", 0.3f),
        [OnDestroyUFO] = Effect("wrecking/saucer", 0.3f),
        [OnDestroyAlien] = Effect("wrecking/alien", 0.3f),
        [OnDestroyAlienRabbit] = Effect("wrecking/rabbit", 0.3f),
        [OnDestroyBoss] = Effect("wrecking/boss", 0.4f),
        [OnDestroyCar] = Effect("wrecking/car", 0.4f),

        [OnStartRace] = Effect("driving/truck-start", 0.65f),
        [OnBikeStart] = Effect("driving/bike-start", 0.35f),
        [OnJetStart] = Effect("driving/jet-start", 0.45f),
        [OnCarJump] = Effect("driving/car-jump", 0.45f),
        [OnJetJump] = Effect("driving/jet-jump", 0.4f),
        [OnCarLanding] = Effect("driving/landing", 0.35f),
        [OnBobJump] = Effect("driving/pilot-jump", 0.35f),
        [OnBobShout] = Effect("driving/pilot-shout", 0.3f),
        [OnFallBob] = Effect("driving/pilot-fall", 0.5f),
        [OnUseBerzerk] = Effect("driving/berserk", 0.6f),
        [OnStartBerzerk] = Effect("driving/rampage", 0.45f),
        [OnStartRevive] = Effect("driving/helicopter", 0.75f),
    };

    /// <summary>Music has no volume here: each score sets its own loudness.</summary>
    private static AudioAction Music(string name) => new(Clips("music/" + name, 1)) { isBackground = true };

    /// <summary>
    /// Decibels become a factor on the amplitude by 10^(dB / 20), so 3 dB gives about 1.41. A click
    /// entered as 0.45 is therefore stored as about 0.64, and an upgrade entered as 0.65 as about
    /// 0.92. An entry above about 0.70 would come out over 1, so the numbers in the table are not
    /// the final volumes.
    /// </summary>
    private static AudioAction OnScreens(string name, float volume) =>
        Effect(name, volume * MathF.Pow(10, ScreensDecibels / 20));

    /// <summary>
    /// All variants of the name go into one action at the same volume, and the Random play type
    /// leaves the choice among them to the player of the action. With a single variant there is
    /// nothing to choose.
    /// </summary>
    private static AudioAction Effect(string name, float volume) =>
        new(Clips(name, volume)) { playType = AudioAction.PlayType.Random };

    /// <summary>
    /// One entry is made for each variant that the store yields, all with the given volume. The
    /// list is filled at once, so the lookups happen while the table is being created and not when
    /// a sound is first played. If the store yields no variants, the result is an empty list and
    /// nothing here reports it.
    /// </summary>
    private static List<AudioActionClip> Clips(string name, float volume) =>
        [.. ResourceStore.SoundVariants(name).Select(clip => new AudioActionClip { clip = clip, volume = volume })];
}
