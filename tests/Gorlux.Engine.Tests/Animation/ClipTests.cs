/*
 * Checks how clips move a scene object, through a ClipPlayer and through an Animator. Each test
 * gets a new panel with a clip that slides it from 0 to 60 in one second. At 60 frames a second
 * that is one unit a frame, so the expected x can be counted in frames.
 */
namespace Gorlux.Engine.Tests.Animation;

public sealed class ClipTests : StageTest
{
    private readonly SceneObject _panel;
    private readonly ClipPlayer _player;
    private readonly Clip _slide;

    public ClipTests()
    {
        _panel = new SceneObject("panel");
        _player = _panel.Add<ClipPlayer>();
        _slide = _player.Add(Slide("slide", from: 0, to: 60));
    }

    private float X => _panel.LocalPosition.X;

    /// <summary>
    /// From 0.5 s, 15 frames forward give 30 + 15 = 45; from the end, 15 frames back give 60 - 15 =
    /// 45. A time of 5 lies past the end and counts as the end. At speed 0 the clip holds its pose
    /// and never ends. One that ends keeps its last pose, though its time goes back to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 30, 30, true)]
    [InlineData(0, 1, 60, 60, false)]
    [InlineData(0.5f, 1, 15, 45, true)]
    [InlineData(1, -1, 15, 45, true)]
    [InlineData(1, -1, 60, 0, false)]
    [InlineData(5, -1, 15, 45, true)]
    [InlineData(0.5f, 0, 200, 30, true)]
    public void A_clip_runs_from_its_time_at_its_speed_and_rewinds_when_it_ends(
        float time, float speed, int frames, float x, bool isPlaying)
    {
        (_slide.Time, _slide.Speed) = (time, speed);
        _player.Play();

        Step(frames);

        Assert.Equal(x, X, 0.01f);
        Assert.Equal(isPlaying, _player.IsPlaying);
        if (!isPlaying) Assert.Equal(0, _slide.Time);
    }

    [Fact]
    public void A_panel_first_shown_in_mid_frame_is_posed_before_it_is_drawn()
    {
        _panel.LocalPosition = new Vector2(60, 0);
        _panel.SetActive(false);
        _player.PlaysOnEnable = true;
        new SceneObject("opener").Add<Spy>().Framed = () => _panel.SetActive(true);

        Step();

        // One frame of the clip gives 1; a panel drawn without being posed would still stand at
        // 60.
        Assert.Equal(1, X, 0.01f);
    }

    [Fact]
    public void While_time_is_stopped_a_clip_holds_its_pose_unless_it_plays_in_real_time()
    {
        Clock.Scale = 0;
        _player.PlayBackFromEnd();
        Step(30);
        // The clip has taken its end pose although no game time has passed.
        Assert.Equal(60, X);

        _player.PlayInRealTime(forward: false);
        Step(30);
        Assert.Equal(30, X, 0.01f);
    }

    [Fact]
    public void A_cloned_clip_drives_the_clone_and_sampling_past_the_end_gives_the_last_pose()
    {
        var clone = _panel.Clone();

        clone.Get<ClipPlayer>()["slide"].Sample(6);

        // The track was made for the first panel, which must stay at 0 while the clone's copy of
        // the clip moves the clone.
        Assert.Equal((0, 60), (X, clone.LocalPosition.X));
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 9)]
    public void Each_event_is_raised_once_each_time_round(bool loops, int calls)
    {
        _panel.Add<Spy>();
        Step();
        Spy.Take();
        _slide.Raise(0, "Ping").Raise(0.5f, "Ping").Raise(loops ? 0.9f : 1, "Ping").Loops = loops;

        _player.Play();
        // Just short of three rounds of 60 frames. The loop's last event is due at frame 120 + 54
        // = 174, so three events come three times each, and a fourth round has not begun.
        Step(178);

        Assert.Equal(calls, Spy.Calls.Value.Count);
    }

    [Fact]
    public void The_animator_consumes_its_flag_fades_and_comes_back_when_the_clip_ends()
    {
        var animator = _panel.Add<Animator>();
        animator.AddState(Slide("sit", 0, 0)).Loops = true;
        animator.AddState(Slide("leap", 100, 100));
        animator.Transitions.Add(new Transition(null, "leap") { Consumes = "Out", FadeSeconds = 0.5f });
        animator.Transitions.Add(new Transition("leap", "sit") { AtEnd = true });

        animator.SetBool("Out", true);
        Step(15);
        Assert.Equal(("leap", false), (animator.State, animator.GetBool("Out")));
        // The fade lasts 30 frames, so after 15 the pose is halfway from 0 to 100.
        Assert.Equal(50, X, 0.1f);

        // That makes 75 frames in all, past the 60 of the leap, so the transition at its end has
        // been taken.
        Step(60);
        Assert.Equal(("sit", 0), (animator.State, X));
    }

    private Clip Slide(string name, float from, float to) => new Clip(name)
        .Add(Track.Position(_panel, new Keys<Vector2>(Ease.Linear, (0, new(from, 0)), (1, new(to, 0)))));
}
