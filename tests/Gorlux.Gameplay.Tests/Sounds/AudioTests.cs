/*
 * Tests the static Audio class inside a running game whose sounds are recorded. Each test starts
 * its own game, plays actions, moves game time on and then compares names: Heard for what sounds
 * at that moment, Sounds.Played for the whole history. Since Audio is static, each game is
 * disposed before the test ends.
 */
using Gorlux.Gameplay.Tests.Core;
using static Gorlux.Sounds.Audio.Action;

namespace Gorlux.Gameplay.Tests.Sounds;

public sealed class AudioTests
{
    [Fact]
    public void Clips_in_turn_follow_each_other_wait_out_a_pause_and_stop_together()
    {
        using var game = BareGame.StartWithSounds(table =>
            table[OnClick] = new AudioAction(BareGame.Clip("a", 1), BareGame.Clip("b", 1), BareGame.Clip("c", 1)));

        var sequence = Audio.PlayAction(OnClick)!;
        Audio.Pause();
        // The three clips last 1 second each, so a pause that did not hold would let all of them
        // run out in these 3 seconds. Afterwards "a" is still heard, and 1.5 seconds later "b" is
        // half over.
        game.RunFor(3);
        Audio.Resume();
        Assert.Equal(["a"], game.Heard());
        game.RunFor(1.5);
        Assert.Equal(["b"], game.Heard());

        sequence.Stop();
        // Long enough for "c" to start if stopping had ended only the clip then sounding.
        game.RunFor(3);
        Assert.Equal(["a", "b"], game.Sounds.Played.Select(sound => sound.Name));
    }

    [Fact]
    public void Restarting_a_kept_sound_leaves_alone_whatever_has_taken_its_source()
    {
        using var game = BareGame.StartWithSounds();
        var purchase = Audio.PlayAction(OnBuyItem)!;
        game.RunFor(11);
        Audio.PlayAction(OnGarageMusic);

        // By now the purchase sound has run out and the music may hold its source. Restarting
        // twice must find another source each time without cutting the music off.
        purchase.StopAndPlay();
        purchase.StopAndPlay();

        Assert.Equal(["OnBuyItem", "OnGarageMusic"], game.Heard());
    }

    [Fact]
    public void The_same_track_goes_on_and_a_stopped_one_is_forgotten()
    {
        using var game = BareGame.StartWithSounds();
        Audio.PlayAction(OnGarageMusic);
        Audio.PlayAction(OnGarageMusic);
        Assert.Single(game.Sounds.Played);

        Audio.StopBackgroundMusic();
        Audio.StopBackgroundMusic();
        // The same music is asked for again after the stop. It must start afresh, not be taken for
        // a track that still goes on.
        foreach (var action in (Audio.Action[])[OnGarageMusic, OnClick, OnCarJump]) Audio.PlayAction(action);

        Assert.Equal(["OnCarJump", "OnClick", "OnGarageMusic"], game.Heard());
    }

    [Fact]
    public void The_two_switches_work_apart_and_only_music_comes_back()
    {
        using var game = BareGame.StartWithSounds();
        Audio.musicEnabled = false;
        Audio.PlayAction(OnMainMenuMusic);
        Audio.PlayAction(OnClick);
        Assert.Equal(["OnClick"], game.Heard());

        (Audio.soundEnabled, Audio.musicEnabled) = (false, true);
        // Music asked for while switched off is remembered and starts with its switch, whereas
        // this jump is dropped for good: switching sound on again does not bring it back.
        Audio.PlayAction(OnCarJump);
        Audio.soundEnabled = true;

        Assert.Equal(["OnMainMenuMusic"], game.Heard());
    }

    [Fact]
    public void The_pool_grows_to_what_overlaps_and_is_then_reused()
    {
        using var game = BareGame.StartWithSounds();

        // The first round needs 60 sources at once. After 10.1 seconds they are free again, so the
        // second round must leave the count at 60, not 120.
        for (var round = 0; round < 2; round++)
        {
            for (var i = 0; i < 60; i++) Audio.PlayAction(OnCollectCoin);
            Assert.Equal(60, game.Heard().Length);
            game.RunFor(10.1);
        }

        Assert.Equal(60, Scenery.FindAll<AudioSource>().Count);
    }

    [Fact]
    public void Playing_allocates_only_the_copy_and_recycling_nothing()
    {
        using var game = GameDriver.Start(BareGame.Setup(change: catalog =>
            catalog.Settings[AudioActionManager.ResourceName] = () =>
                new AudioActionManager { [OnClick] = new AudioAction(BareGame.Clip("tick", 0.02f)) }) with
        {
            ChangeHost = host => host with { Speakers = null },
        });
        void PlayOut()
        {
            Audio.PlayAction(OnClick);
            for (var i = 0; i < 5; i++) game.Stage.Step();
        }

        // GetAction alone gives the cost of the copy, and playing until the clip has ended must
        // cost exactly the same. The clip lasts only 0.02 seconds so that the few steps cover its
        // recycling too.
        Assert.Equal(BytesOf(() => Audio.GetAction(OnClick)), BytesOf(PlayOut));
    }

    private static long BytesOf(Action action)
    {
        // Warm-up runs keep first-time costs, such as compilation and growing buffers, out of the
        // measurement. Only allocations of the calling thread are counted.
        for (var warmUp = 0; warmUp < 3; warmUp++) action();

        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
