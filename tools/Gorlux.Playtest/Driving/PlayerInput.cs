namespace Gorlux.Playtest;

/// <summary>
/// The player's hands. Each action goes through the game's real input queue and runs the frames it takes.
/// </summary>
public static class PlayerInput
{
    extension(GameDriver game)
    {
        public void Hover(Vector2 at) => game.Send(InputEvent.Move(at));

        public void Press(Vector2 at, int finger = 0) => game.Send(InputEvent.Down(at, finger));

        /// <summary>Lifts the finger where it is.</summary>
        public void Release(int finger = 0)
        {
            var at = Pointer.PlaceOf(finger) ?? throw new PlaytestException($"Finger {finger} is not on the screen.");
            game.Send(InputEvent.Up(at, finger));
        }

        public void Click(Vector2 at)
        {
            game.Press(at);
            game.Release();
        }

        /// <summary>Presses, moves at an even speed and lets go.</summary>
        public void Drag(Vector2 from, Vector2 to, int frames = 10)
        {
            game.Press(from);
            for (var i = 1; i <= frames; i++) game.Hover(Vector2.Lerp(from, to, (float)i / frames));
            game.Release();
        }

        /// <summary>Turns the wheel where the mouse is; upward is positive.</summary>
        public void Scroll(float notches) => game.Send(InputEvent.Scroll(notches));

        public void Press(Key key) => game.Send(InputEvent.Down(key));

        public void Release(Key key) => game.Send(InputEvent.Up(key));

        public void Tap(Key key)
        {
            game.Press(key);
            game.Release(key);
        }

        public void Type(string text)
        {
            foreach (var character in text) game.Send(InputEvent.Typed(character));
        }

        /// <summary>Leaves the window or comes back to it: the application's pause.</summary>
        public void SetFocus(bool focused)
        {
            game.Stage.SetPaused(!focused);
            game.Step();
        }

        private void Send(InputEvent input)
        {
            game.Stage.Input.Add(input);
            game.Step();
        }
    }
}
