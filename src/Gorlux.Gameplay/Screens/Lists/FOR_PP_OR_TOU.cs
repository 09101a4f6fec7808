namespace Gorlux.Screens;

/// <summary>Lets a button open the privacy policy or the terms of use.</summary>
public sealed class FOR_PP_OR_TOU : Component
{
    public void Clic(string url) => Device.OpenLink(url);
}
