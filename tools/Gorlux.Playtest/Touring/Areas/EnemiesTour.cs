/*
 * Photographs the enemies at rest and in action. The line-up puts them on a flat track by hand,
 * while the fight, the chasers and the boss each get a game on a purpose-built pattern. Those
 * fights are steered by conditions such as distance, health or a shot in the air, so the pictures
 * catch a moment and not a fixed time. The last chaser and the last boss form are also fought to
 * their deaths.
 */
using Gorlux.Combat;
using Gorlux.Content.Enemies;
using Gorlux.Content.Patterns;
using Gorlux.Core;
using static Gorlux.Content.Enemies.Roster;

namespace Gorlux.Playtest;

/// <summary>All enemies side by side, a busy fight, each chaser, and the boss in each form up to its death.</summary>
public sealed class EnemiesTour : ITourArea
{
    public void Walk(Tour tour)
    {
        LineUp(tour);
        Fight(tour);
        // One land for each chaser, found at level - 1. A sixth chaser would need a sixth entry
        // here, or the index would run past the end.
        Land[] lands = [Land.Desert, Land.Town, Land.Scrapyard, Land.Invaded, Land.Invaded];
        for (var level = 1; level <= Chasers.Count; level++) Chase(tour, level, lands[level - 1]);
        for (var form = 0; form <= BossController.LastForm; form++) Boss(tour, form);
    }

    private static void LineUp(Tour tour)
    {
        using var view = new TrackView(TestTrack.Flat);
        view.Camera.Size = 34;
        // Nine places with a gap of 13.6 reach from -54 to 54.8, about even on both sides of the
        // view. The four wider ones below stand at -50, -24, 2 and 28.
        Row([Soldier, Walker, Monowheel, Trap, Beetle, Tank, Turret, Mortar, Pylon], from: -54, gap: 13.6f);
        Row([Rabbit, Wasp, Saucer, Blimp], from: -50, gap: 26);
        view.Driver.RunFor(0.55);
        tour.Stop("line-up");

        void Row(EnemyStats[] row, float from, float gap)
        {
            foreach (var (place, kind) in row.Index())
            {
                // The clone is found by the name of the enemy's stats, so that name has to match a
                // stored resource.
                var enemy = ResourceStore.Clone(kind.Name).Get<EnemyController>();
                (enemy.Speed, enemy.Owner.Position) = (0, new Vector2(view.X + from + place * gap, 0));
                // Switched on only after its speed is zero and its place is set, so it does not
                // start out from somewhere else.
                enemy.Owner.SetActive(true);
            }
        }
    }

    private static void Fight(Tour tour)
    {
        var ambush = new Pattern("ambush", Land.Desert).Hill(144, 5).Waves(2, 108, 3)
            .Enemy(50, Saucer, health: 2).Enemy(80, Walker).Enemy(100, Turret).Enemy(135, Wasp, health: 4)
            .Enemy(90, Blimp).Enemy(140, Tank).Enemy(190, Mortar).Enemy(230, Rabbit).Enemy(250, Pylon).CoinArc(110);
        using var game = GameDriver.Against(ambush, () => SavedGame.UpgradeTo(2));
        game.RunToX(285);
        for (var shot = 1; shot <= 3; shot++)
        {
            // Firing goes on until the pilot passes 318, 356 and 394, which spreads the three
            // pictures along the ambush.
            game.FireUntil(() => game.Pilot.Owner.Position.X > 280 + shot * 38);
            tour.Stop($"fight-{shot}");
        }
    }

    private static void Chase(Tour tour, int level, Land land)
    {
        using var game = GameDriver.Against(SpecialPatterns.Chase(level, land), () => SavedGame.UpgradeTo(level));
        // Levels count from 1 and the list from 0.
        var chaser = game.Meet(Chasers[level - 1]);
        game.RunUntil(() => game.Gap(chaser) < 72);
        // Fires until less than 60 per cent of the health is left, so the chaser is pictured
        // damaged but still in the fight.
        game.FireUntil(() => chaser.Health < chaser.maxHealth * 0.6f);
        FireUntilShotAt(game);
        tour.Stop($"chaser-{level}");
        // Earlier chasers stop here, and only the last one goes on to the death picture.
        if (level < Chasers.Count) return;

        game.FireUntil(() => !chaser.IsLive);
        game.RunFor(0.35);
        tour.Stop("chaser-death");
    }

    private static void Boss(Tour tour, int form)
    {
        // A story leaves out as many boss patterns as the player has beaten forms, so this one goes by another name.
        var arena = new Pattern("arena", Land.Invaded).Flat(144).Hill(144, 4).Dip(144, 4).Enemy(120, Emperor);
        using var game = GameDriver.Against(arena, () =>
        {
            Progress.game.bossLevel = form;
            // The car grows with the form: upgrade level 2 for form 0, 3 for form 1 and so on.
            SavedGame.UpgradeTo(2 + form);
        });
        var boss = (BossController)game.Meet(Emperor);
        game.RunFor(form < BossController.LastForm ? 6 : 3);
        FireUntilShotAt(game);
        tour.Stop($"boss-{form + 1}");
        if (form < BossController.LastForm) return;

        // The picture of the lowered shield is taken two steps after the boss falls below 80 per
        // cent of its health.
        game.FireUntil(() => boss.Health < boss.maxHealth * 0.8f);
        game.Step(2);
        tour.Stop("boss-shield-down");

        // A car that never dodges would not last the whole fight.
        boss.Health = 1;
        game.FireUntil(() => !boss.IsLive);
        game.RunFor(0.45);
        tour.Stop("boss-death");
        game.RunFor(2.2);
        tour.Stop("mascot-freed");
    }

    /// <summary>
    /// Keeps firing until a projectile that is not the player's has a gap strictly between 25 and
    /// 40, so that the picture has an incoming shot in it, close but not yet arrived.
    /// </summary>
    private static void FireUntilShotAt(GameDriver game) => game.FireUntil(() => Scenery.FindAll<Projectile>()
        .Exists(shot => shot is not PlayerProjectile && game.Gap(shot) is > 25 and < 40));
}
