namespace Gorlux.Localization;

/// <summary>Translates some words within the label on its object, such as the unit after a number.</summary>
public sealed class LocalizeFragment : Component
{
    /// <summary>Without one, the label's own text is taken.</summary>
    public string sentence = "";

    public string[] keys = [];

    protected override void OnStart()
    {
        if (Owner.Find<Label>() is not { } text) return;

        if (sentence.Length == 0) sentence = text.Text;
        text.Text = Localizor.LocalizeFragment(sentence, keys);
    }
}
