namespace Gorlux.Playtest;

/// <summary>
/// The player's hands and eyes on the widgets. A widget is named "Resume" or, where that is not enough, "Pause/Resume".
/// One that is hidden, covered or off the screen cannot be pressed, and the failure says which it is.
/// </summary>
public static class WidgetInput
{
    extension(GameDriver game)
    {
        /// <summary>The texts of the labels that are switched on.</summary>
        public List<string> Texts =>
            [.. Scenery.FindAll<Label>().Where(label => label.IsLive).Select(label => label.Text)];

        /// <summary>The shown widget of that name.</summary>
        public SceneObject Find(string name) => WidgetSearch.Single(name);

        /// <summary>The text of the first label that the widget shows.</summary>
        public string TextOn(string name) => game.Find(name).FindBelow<Label>()!.Text;

        /// <summary>A widget of that name is active, though it may be covered.</summary>
        public bool Shows(string name) => WidgetSearch.Named(name).Exists(widget => widget.IsActive);

        /// <summary>A finger can reach a widget of that name, and it is not greyed out.</summary>
        public bool CanClick(string name) => WidgetSearch.Named(name).Exists(widget =>
            widget.Find<Pressable>() is not { Interactable: false } && WidgetSearch.PointOn(widget) is not null);

        public Vector2 PointOn(string name) => WidgetSearch.PointOrFail(game.Find(name));

        /// <summary>A greyed-out button can be clicked; it ignores that.</summary>
        public void Click(string name) => game.Click(game.PointOn(name));

        public void Click(SceneObject widget) => game.Click(WidgetSearch.PointOrFail(widget));

        public void Click(Component widget) => game.Click(widget.Owner);

        /// <summary>Two clicks that arrive within one frame, as they do after a hitch.</summary>
        public void DoubleClick(string name)
        {
            var point = game.PointOn(name);
            for (var click = 0; click < 2; click++)
            {
                game.Stage.Input.Add(InputEvent.Down(point));
                game.Stage.Input.Add(InputEvent.Up(point));
            }

            game.Step();
        }

        public void Press(string name, int finger = 0) => game.Press(game.PointOn(name), finger);

        public void Hover(string name) => game.Hover(game.PointOn(name));

        /// <summary>Waits until the widget can be clicked and has stopped sliding, then clicks it.</summary>
        public void ClickWhenReady(string name, double seconds = 10)
        {
            Vector2? before = null;
            game.RunUntil(IsAtRest, seconds, $"\"{name}\" to be ready for a click");
            game.Click(name);

            bool IsAtRest()
            {
                // A button that pulses about its middle counts as at rest, and so does one that bobs gently.
                const float restingSpeed = 0.5f;
                Vector2? now = game.CanClick(name) ? game.Find(name).Get<WidgetRect>().ScreenBounds.Centre : null;
                var movement = now - before;
                before = now;
                return movement?.Length() < restingSpeed;
            }
        }
    }
}
