using static Gorlux.Sounds.Audio.Action;

namespace Gorlux.Content.Settings;

/// <summary>
/// What each action plays, from <c>assets/sound</c>. All effects are baked to the same peak, so the volumes here are
/// the mix: what is heard all the time is about as loud as the music, and what is rare stands well above it.
/// </summary>
public static class SoundTable
{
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

        [OnClick] = Effect("interface/click", 0.5f),
        [OnClickExit] = Effect("interface/back", 0.45f),
        [OnChooseLetter] = Effect("interface/tick", 0.6f),
        [OnBuyItem] = Effect("interface/buy", 0.3f),
        [OnUpgradeCar] = Effect("interface/upgrade-car", 0.7f),
        [OnUpgradeGun] = Effect("interface/upgrade-gun", 0.75f),
        [OnBuyClothing] = Effect("interface/clothing", 0.4f),
        [OnFuelPurchase] = Effect("interface/fuel", 0.4f),
        [OnStartGame] = Effect("interface/start-game", 0.45f),
        [OnResetProgress] = Effect("interface/reset", 0.4f),
        [OnMailOpen] = Effect("interface/mail-open", 0.35f),
        [OnMessageSent] = Effect("interface/message-sent", 0.35f),

        [OnCollectCoin] = Effect("rewards/coin", 0.35f),
        [OnCandy_Pickup] = Effect("rewards/candy", 0.4f),
        [OnUseHealth] = Effect("rewards/repair", 0.45f),
        [OnUseRevive] = Effect("rewards/revive", 0.45f),
        [OnTakeAchievement] = Effect("rewards/achievement", 0.5f),
        [OnBestResult] = Effect("rewards/best-result", 0.55f),
        [OnBobKillBoss] = Effect("rewards/boss-beaten", 0.5f),
        [OnMissionFailed] = Effect("rewards/race-over", 0.6f),
        [OnScoreCount] = Effect("rewards/score-tick", 0.45f),
        [OnFortuneScore] = Effect("rewards/score-roll", 0.25f),

        [OnPressSpin] = Effect("fortune/lever", 0.45f),
        [OnSpinFortuneWheel] = Effect("fortune/wheel", 0.5f),
        [OnFortuneWin] = Effect("fortune/prize", 0.45f),
        [OnFortuneCoins] = Effect("fortune/coin-shower", 0.3f),
        [OnFlaffyEatCandy] = Effect("fortune/munch", 0.3f),
        [OnFlaffyClick] = Effect("fortune/giggle", 0.3f),
        [OnFlaffyResult] = Effect("fortune/cheer", 0.3f),

        [OnShootGun0] = Effect("guns/gun-0", 0.4f),
        [OnShootGun1] = Effect("guns/gun-1", 0.35f),
        [OnShootGun2] = Effect("guns/gun-2", 0.35f),
        [OnShootGun3] = Effect("guns/gun-3", 0.4f),
        [OnShootGun4] = Effect("guns/gun-4", 0.4f),
        [OnShootGun5] = Effect("guns/gun-5", 0.4f),
        [OnShootEnemyGun1] = Effect("guns/laser", 0.3f),
        [OnShootEnemyGun2] = Effect("guns/plasma", 0.45f),
        [OnShootEnemyGun3] = Effect("guns/mortar", 0.45f),
        [OnShootEnemyGun4] = Effect("guns/beam", 0.5f),
        [OnBossGun1] = Effect("guns/boss-gun", 0.6f),
        [OnLaunchRocket] = Effect("guns/rocket", 0.4f),
        [OnBulletRicochet] = Effect("guns/ricochet", 0.35f),
        [OnReloadGun] = Effect("guns/reload-gun", 0.55f),
        [OnReloadRocket] = Effect("guns/reload-rocket", 0.35f),

        [OnRocketExplosion] = Effect("wrecking/rocket-blast", 0.4f),
        [OnBombExplosion] = Effect("wrecking/bomb", 0.4f),
        [OnDestroyWood] = Effect("wrecking/wood", 0.45f),
        [OnDestroyWall] = Effect("wrecking/stone", 0.4f),
        [OnDestroyGlass] = Effect("wrecking/glass", 0.5f),
        [OnDestroyMetal] = Effect("wrecking/metal", 0.4f),
        [OnDestroyGarbage] = Effect("wrecking/garbage", 0.5f),
        [OnPopBalloon] = Effect("wrecking/balloon", 0.55f),
        [OnDestroyEnemy] = Effect("wrecking/machine", 0.4f),
        [OnDestroySpaceship] = Effect("wrecking/spaceship", 0.4f),
        [OnDestroyUFO] = Effect("wrecking/saucer", 0.4f),
        [OnDestroyAlien] = Effect("wrecking/alien", 0.4f),
        [OnDestroyAlienRabbit] = Effect("wrecking/rabbit", 0.4f),
        [OnDestroyBoss] = Effect("wrecking/boss", 0.55f),
        [OnDestroyCar] = Effect("wrecking/car", 0.55f),

        [OnStartRace] = Effect("driving/truck-start", 0.75f),
        [OnBikeStart] = Effect("driving/bike-start", 0.4f),
        [OnJetStart] = Effect("driving/jet-start", 0.5f),
        [OnCarJump] = Effect("driving/car-jump", 0.5f),
        [OnJetJump] = Effect("driving/jet-jump", 0.45f),
        [OnCarLanding] = Effect("driving/landing", 0.4f),
        [OnBobJump] = Effect("driving/pilot-jump", 0.4f),
        [OnBobShout] = Effect("driving/pilot-shout", 0.3f),
        [OnFallBob] = Effect("driving/pilot-fall", 0.55f),
        [OnUseBerzerk] = Effect("driving/berserk", 0.65f),
        [OnStartBerzerk] = Effect("driving/rampage", 0.5f),
        [OnStartRevive] = Effect("driving/helicopter", 0.8f),
    };

    /// <summary>Music has no volume here: each score sets its own loudness.</summary>
    private static AudioAction Music(string name) => new(Clips("music/" + name, 1)) { isBackground = true };

    private static AudioAction Effect(string name, float volume) =>
        new(Clips(name, volume)) { playType = AudioAction.PlayType.Random };

    private static List<AudioActionClip> Clips(string name, float volume) =>
        [.. ResourceStore.SoundVariants(name).Select(clip => new AudioActionClip { clip = clip, volume = volume })];
}
