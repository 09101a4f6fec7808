namespace Gorlux.Screens;

/// <summary>Sparks and clips that go off whenever their object is switched on. It is stored inactive.</summary>
public sealed class Flourish : Component
{
    public void Play()
    {
        Owner.SetActive(false);
        Owner.SetActive(true);
    }
}
