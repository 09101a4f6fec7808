/*
 * Runs the two camera tools once per frame, after the frame's ordinary updates.
 */
namespace Gorlux.Race;

/// <summary>The race's camera, which follows the pilot.</summary>
public sealed class CarFollow : FollowSystem
{
    private static readonly Singleton<CarFollow> p_instance = new();

    public static CarFollow? instance
    {
        get
        {
            if (p_instance.Current is { } known) return known;

            // Until a camera is known, each read also applies the saved language before searching.
            LanguageManager.UseSavedLanguage();
            return p_instance.Find();
        }
    }

    public void Stop() => offset.Enabled = zoom.Enabled = false;

    protected override void OnAfterFrame()
    {
        // Zoom goes first, because offset measures its band by the camera's size.
        zoom.Update();
        offset.Update();
    }
}
