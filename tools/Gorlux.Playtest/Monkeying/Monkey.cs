/*
 * Makes one random move at a time: Move either drives or draws from a weighted table, remembers
 * what was done, may let some frames pass, and restarts a game that wants to quit. The dice are
 * shared with the hands and come from the visit's seed, so adding, dropping or reordering a draw
 * changes everything that follows for that seed. LetGo undoes held input and lost focus before the
 * way back to the garage is sought.
 */
using Gorlux.Core;
using Gorlux.Race;

namespace Gorlux.Playtest;

/// <summary>Does at random whatever a person at the machine could do, with the mouse, the keys and the clock.</summary>
internal sealed class Monkey
{
    private const int MovesRemembered = 14;

    /// <summary>While he has a car he mostly drives it, or he would never get far.</summary>
    private const double ShareOfDriving = 0.85;

    private const int LongestDrive = 4 * Clock.FramesPerSecond, LongestWait = Clock.FramesPerSecond;

    private readonly GameDriver _game;
    private readonly Random _dice;
    private readonly MonkeyHands _hands;
    private readonly Func<string>[] _moves;
    private readonly Queue<string> _lastMoves = [];

    /// <summary>Every other monkey lets the car drive itself, and so sees more of wrecks and results.</summary>
    private readonly bool _canDrive;

    private bool _hasFocus = true;

    public Monkey(GameDriver game, Random dice, Coverage coverage)
    {
        (_game, _dice, _hands) = (game, dice, new MonkeyHands(game, dice, coverage));
        _canDrive = dice.Next(2) == 0;
        (int Weight, Func<string> Move)[] odds =
        [
            (150, _hands.Click), (20, _hands.DoubleClick), (20, _hands.ClickTwoAtOnce), (25, _hands.ClickAnywhere),
            (15, _hands.Drag), (10, _hands.PressOrRelease), (5, _hands.Scroll), (40, _hands.HoldOrReleaseKey),
            (4, _hands.Escape), (4, _hands.ClickWithEscape), (6, ChangeFocus), (4, JumpTheClock), (1, Restart),
        ];
        // Each move is repeated by its weight, so an even draw favours the heavy ones: the weights
        // sum to 304, giving Click 150 chances in 304 and Restart one.
        _moves = [.. odds.SelectMany(chance => Enumerable.Repeat(chance.Move, chance.Weight))];
    }

    public string LastMoves => string.Join("; ", _lastMoves);

    private static bool HasACar => Game.currentState == Game.gameState.Race && RaceLogic.instance is { carDead: false };

    /// <summary>Half of his moves follow hard on the last, while things still slide and load.</summary>
    public void Move()
    {
        // Without a car the second half is not evaluated, so no number is drawn.
        var drives = HasACar && _dice.NextDouble() < ShareOfDriving;
        Remember(drives ? Drive() : _moves[_dice.Next(_moves.Length)]());
        if (_dice.Next(2) == 0) _game.Step(_dice.Next(LongestWait));
        if (!_game.Stage.WantsToQuit) return;

        // A move may have made the game ask to quit; restarting here gives the next move a running
        // game.
        Remember("it quit");
        _game.QuitAndRestart();
    }

    public void LetGo()
    {
        _hands.LetGo();
        if (!_hasFocus) ChangeFocus();
    }

    private void Remember(string move)
    {
        // The move has already run when its text arrives, so the number is the frame it ended on.
        _lastMoves.Enqueue($"{_game.Frames} {move}");
        if (_lastMoves.Count > MovesRemembered) _lastMoves.Dequeue();
    }

    private string Drive()
    {
        var autopilot = new Autopilot(_dice.Next());
        // Runs between 1 and LongestDrive frames, fewer if the car is lost on the way.
        for (var left = _dice.Next(LongestDrive); left >= 0 && HasACar; left--)
        {
            if (_canDrive) autopilot.Act();
            _game.Step();
        }

        autopilot.LetGo();
        return "drove";
    }

    private string ChangeFocus()
    {
        _game.SetFocus(_hasFocus = !_hasFocus);
        return _hasFocus ? "came back" : "left the window";
    }

    private string JumpTheClock()
    {
        var now = _game.Time.GetUtcNow();
        // Midnight UTC at the start of this year or the next; the last moment below falls from 20
        // seconds before it to 4 after.
        var newYear = new DateTimeOffset(now.Year + _dice.Next(2), 1, 1, 0, 0, 0, TimeSpan.Zero);
        DateTimeOffset[] moments =
        [
            now.AddMinutes(_dice.Next(-90, 90)), now.AddHours(25), now.AddDays(_dice.Next(-400, 400)),
            newYear.AddSeconds(_dice.Next(-20, 5)),
        ];
        // All the moments are worked out before one is picked, so each jump uses up the same
        // draws.
        _game.Time.AdjustTime(moments[_dice.Next(moments.Length)]);
        _game.Step();
        return $"set the clock to {_game.Time.GetUtcNow():u}";
    }

    private string Restart()
    {
        // Closed for either no time or 25 hours, which is sure to reach another date.
        var (isKilled, closedFor) = (_dice.Next(2) == 0, TimeSpan.FromHours(_dice.Next(2) * 25));
        if (isKilled) _game.Restart(after: closedFor);
        else _game.QuitAndRestart(after: closedFor);
        return isKilled ? "killed it" : "closed it";
    }
}
