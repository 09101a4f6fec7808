using System.Runtime.CompilerServices;

namespace Gorlux.Engine;

/// <summary>
/// A static variable of one running game. Keep it in a <c>static readonly</c> field: every new <see cref="Stage"/>
/// starts with a fresh value, so nothing has to be reset between games and tests can run side by side.
/// </summary>
/// <param name="initial">Makes the value at its first use; without it the value starts at the type's default.</param>
public sealed class GameLocal<T>(Func<T>? initial = null)
{
    private readonly int _slot = GameLocalSlots.Reserve();

    public ref T Value
    {
        get
        {
            var slots = Stage.Current.Locals;
            var box = slots[_slot] ?? (slots[_slot] = new StrongBox<T>(initial is null ? default! : initial()));
            return ref ((StrongBox<T>)box).Value!;
        }
    }
}
