namespace Gorlux.Tutorials;

public sealed partial class TutorialGarage
{
    /// <summary>A control that is lifted over the dimmer, and the place in the garage that it goes back to.</summary>
    private sealed class Transforms(SceneObject tObject, SceneObject tTutorial)
    {
        private readonly SceneObject tParent = tObject.Parent!;
        private readonly int _place = tObject.SiblingIndex;

        public void ShowTutorial() => tObject.SetParent(tTutorial);

        public void HideTutorial()
        {
            tObject.SetParent(tParent);
            tObject.SiblingIndex = _place;
        }
    }
}
