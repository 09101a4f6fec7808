/*
 * Builds the mascot's figure and writes its clips: blinking, breathing, giggling, eating and
 * watching the wheel. The constructor hands them to FortuneAnimations, except the giggle, which a
 * click on the mascot plays. The clips share one set of eyes, mouth and pupils, so the order in
 * which they are made decides whose face is seen. Face and Hop are the building blocks for the
 * giggle and for Cheer, which writes into a clip owned by the caller.
 */
using Gorlux.Screens;

namespace Gorlux.Content.Screens;

/// <summary>
/// Flaffy on the drum. Its blinking sets the whole resting face in every frame, and the clips made after it paint over
/// that while they play.
/// </summary>
internal sealed class Mascot
{
    /// <summary>
    /// These number the looks of the "eyes" part, and the next line those of the "mouth", so the
    /// two sets must not be mixed.
    /// </summary>
    private const int Open = 0, Shut = 1, Laughing = 2, Rolling = 3, Starry = 4;
    private const int Smiling = 0, Cheering = 1, Gaping = 2, ChewingRight = 3, ChewingLeft = 4, Licking = 5;

    private static readonly Xy Feet = (420, -212), Jar = (184, -262);

    private readonly SceneObject _stage;
    private readonly Figure _figure;

    public Mascot(SceneObject stage, FortuneAnimations show)
    {
        _stage = stage;
        _figure = stage.CanvasFigure("fortune/mascot", Feet);
        _figure["pupils"].Hidden().Get<Picture>().Sprite = ResourceStore.Sprite("fortune/mascot/pupils.3");
        // Blinking has to be the first clip made, or it would paint its resting face over the
        // others.
        show.animEyesClip = Player("Blink", Blink);
        show.animSmile = Player("Smile", Breathe);

        var giggle = Player("Giggle", clip => Hop(Face(clip, 0.5f, Laughing, Cheering), 0.5f, times: 1));
        // The figure stands on its feet but the button is placed by its middle, hence the 180
        // upwards.
        Button = stage.Group("Mascot", at: (Feet.X, Feet.Y + 180), size: (320, 350)).Catching().Add<Button>();
        Button.Clicked += () => giggle.Play();
        show.animEatCandy = Player("Eat", Eat);
        show.animEyesRotate = Player("Watch", RollEyes);
    }

    public Button Button { get; }

    /// <summary>Adds its joy at a prize to that prize's clip.</summary>
    public Clip Cheer(Clip clip, float seconds) => Hop(Face(clip, seconds, Starry, Cheering), seconds, times: 4);

    /// <summary>
    /// Each clip gets a child object of its own, and so a player that can be started without
    /// touching the others.
    /// </summary>
    private ClipPlayer Player(string name, Action<Clip> write)
    {
        var owner = _stage.Child(name);
        write(owner.Clip(name));
        return owner.Get<ClipPlayer>();
    }

    /// <summary>
    /// The last track keeps the pupils off, so they vanish again once the rolling eyes stop.
    /// </summary>
    private void Blink(Clip clip) => clip.Looping(4)
        .Look(_figure, "eyes", (0, Open), (2.2f, Shut), (2.34f, Open))
        .Look(_figure, "mouth", (0, Smiling), (3.1f, Licking), (3.6f, Smiling))
        .Switch(_figure["pupils"], (0, false));

    private void Breathe(Clip clip) => clip.Looping(2.4f)
        .Stretch(_figure["body"], Ease.Smooth, (0, (1, 1)), (1.2f, (0.985f, 1.03f)), (2.4f, (1, 1)))
        .Swing(_figure["left-arm"], 10, times: 2).Swing(_figure["right-arm"], -10, times: 2)
        .Swing(_figure["left-ear"], 5, phase: 0.2f).Swing(_figure["right-ear"], -5, phase: 0.2f);

    /// <summary>A sweet leaps out of the jar, drops into the open mouth, and is chewed.</summary>
    private void Eat(Clip clip)
    {
        const float Bite = FortuneAnimations.BiteTime, Chew = 0.13f, Height = 520;
        const int Steps = 16, Chews = 5;
        var candy = _stage.Picture("fortune/candy", Jar).Hidden().Owner;
        var toMouth = _figure["bite"].Position - candy.Position;
        // The path has 17 points. The added height is zero at both ends and 520 at t = 0.5, so the
        // candy leaves the jar and lands exactly at the bite point.
        var arc = Enumerable.Range(0, Steps + 1).Select(step => (float)step / Steps)
            .Select(t => (t * Bite, (Xy)(toMouth * t + new Vector2(0, 4 * Height * t * (1 - t)))));
        // Even chews go right and odd ones left. Five chews of 0.13 seconds put the lick 0.65
        // seconds after the bite.
        var chewing = Enumerable.Range(0, Chews)
            .Select(n => (Bite + n * Chew, n % 2 == 0 ? ChewingRight : ChewingLeft));

        // The stretch mixes fixed times with Bite + 0.06, so its keys stay in order only while
        // BiteTime lies between 0.84 and 1.24 seconds.
        clip.Switch(candy, (0, true), (Bite, false)).Move(candy, Ease.Linear, [.. arc])
            .Turn(candy, Ease.Linear, (0, 0), (Bite, -540))
            .Look(_figure, "eyes", (0, Starry), (Bite, Laughing))
            .Look(_figure, "mouth", [(0, Cheering), (0.4f, Gaping), .. chewing, (Bite + Chews * Chew, Licking)])
            .Stretch(_figure.Root, Ease.Smooth, (0.5f, (1, 1)), (0.9f, (0.95f, 1.07f)),
                (Bite + 0.06f, (1.1f, 0.9f)), (1.3f, (1, 1)));
    }

    private void RollEyes(Clip clip)
    {
        const float Round = 0.5f, Reach = 13;
        // Thirteen points at 30 degrees make a full clockwise turn. The last falls on the first,
        // so the loop closes without a jump.
        var circle = Enumerable.Range(0, 13)
            .Select(step => (Round * step / 12, (Xy)(Reach * Degrees.Direction(-30 * step))));
        Face(clip.Looping(Round), Round, Rolling, Cheering)
            .Switch(_figure["pupils"], (0, true)).Move(_figure["pupils"], Ease.Linear, [.. circle]);
    }

    /// <summary>
    /// The second eyes key repeats the first, which holds the look up to the given time.
    /// </summary>
    private Clip Face(Clip clip, float seconds, int eyes, int mouth) =>
        clip.Look(_figure, "eyes", (0, eyes), (seconds, eyes)).Look(_figure, "mouth", (0, mouth));

    /// <summary>
    /// Odd keys are 44 up and even ones on the ground, so a hop starts and ends there. One hop in
    /// 0.5 seconds gives 0, 44 and 0 at 0, 0.25 and 0.5. The count must be at least 1, as it is
    /// divided by.
    /// </summary>
    private Clip Hop(Clip clip, float seconds, int times) => clip.Move(_figure.Root, Ease.Smooth,
        [.. Enumerable.Range(0, 2 * times + 1)
            .Select(half => (seconds * half / (2 * times), new Xy(0, half % 2 * 44)))]);
}
