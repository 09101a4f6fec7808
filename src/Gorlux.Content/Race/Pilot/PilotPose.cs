namespace Gorlux.Content.Race;

/// <summary>
/// One key of the pilot's whole body. Turns are degrees counter-clockwise from standing straight, so a thigh above 0
/// swings forward and a shin below 0 bends the knee.
/// </summary>
public readonly record struct PilotPose
{
    public enum Faces
    {
        Grin,
        Blink,
        Shout,
        KnockedOut,
        Triumph,
    }

    /// <summary>How far the hips have moved.</summary>
    public Xy Shift { get; init; }

    /// <summary>The turn of the whole body about the hips.</summary>
    public float Tumble { get; init; }

    public float Torso { get; init; }
    public float Head { get; init; }
    public float FreeArm { get; init; }

    /// <summary>The gun's turn in his hand; the arm itself follows his target.</summary>
    public float Gun { get; init; }

    public (float Thigh, float Shin, float Shoe) Near { get; init; }
    public (float Thigh, float Shin, float Shoe) Far { get; init; }
    public Faces Face { get; init; }

    /// <summary>Every clip keys every joint, so that none keeps a turn from the clip before.</summary>
    public static Clip Clip(Figure bob, string name, Ease ease, params (float Time, PilotPose Pose)[] keys)
    {
        var clip = new Clip(name)
            .Move(bob["hips"], ease, Each(pose => pose.Shift))
            .Look(bob, "face", Each(pose => (int)pose.Face));
        Turn("hips", pose => pose.Tumble);
        Turn("torso", pose => pose.Torso);
        Turn("head", pose => pose.Head);
        Turn("arm-far", pose => pose.FreeArm);
        Turn("gun", pose => pose.Gun);
        Leg("near", pose => pose.Near);
        Leg("far", pose => pose.Far);
        return clip;

        (float, T)[] Each<T>(Func<PilotPose, T> value) => [.. keys.Select(key => (key.Time, value(key.Pose)))];

        void Turn(string part, Func<PilotPose, float> degrees) => clip.Turn(bob[part], ease, Each(degrees));

        void Leg(string side, Func<PilotPose, (float Thigh, float Shin, float Shoe)> leg)
        {
            Turn($"thigh-{side}", pose => leg(pose).Thigh);
            Turn($"shin-{side}", pose => leg(pose).Shin);
            Turn($"shoe-{side}", pose => leg(pose).Shoe);
        }
    }
}
