namespace Gorlux.Tutorials;

/// <summary>Fades the picture on its object out and in, over and over.</summary>
public sealed class TutorialImageAnimation : Component
{
    private const float Step = 0.015f;

    private Picture image = null!;
    private bool up;
    private float a = 1;

    protected override void OnEnable()
    {
        image = Owner.Get<Picture>();
        a = image.Tint.A;
    }

    protected override void OnFrame()
    {
        a += up ? Step : -Step;
        up = a <= 0 || (up && a < 1);
        image.Tint = Rgba.White.WithAlpha(Math.Clamp(a, 0, 1));
    }
}
