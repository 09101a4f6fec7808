using System.Reflection;

namespace Gorlux.Engine.Scenes;

/// <summary>Calls on whichever components care, without knowing them. No receiver is required.</summary>
public static class Messages
{
    private const BindingFlags AnyMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Delivers to the live receivers on the object, then on each one above it.</summary>
    public static void SendUp<TReceiver, TArgument>(
        this SceneObject start, TArgument argument, Action<TReceiver, TArgument> deliver) where TReceiver : class
    {
        for (var at = start; at is not null;)
        {
            // A receiver may move its object elsewhere; the message still follows the path that it was sent on.
            var next = at.Parent;
            for (var i = 0; i < at.ComponentList.Count; i++)
            {
                if (at.ComponentList[i] is { IsLive: true } and TReceiver receiver) deliver(receiver, argument);
            }

            at = next;
        }
    }

    public static void SendUp<TReceiver>(this SceneObject start, Action<TReceiver> deliver) where TReceiver : class =>
        start.SendUp<TReceiver, Action<TReceiver>>(deliver, static (receiver, call) => call(receiver));

    /// <summary>For a name that arrives as data: calls that method on the object's live components.</summary>
    public static void Send(this SceneObject target, string method, string? text = null)
    {
        for (var i = 0; i < target.ComponentList.Count; i++)
        {
            if (target.ComponentList[i].IsLive) target.ComponentList[i].CallByName(method, text);
        }
    }

    /// <summary>
    /// Calls the method that takes the text, or else the one that takes nothing. False when there is none.
    /// </summary>
    public static bool CallByName(this Component target, string method, string? text = null)
    {
        var type = target.GetType();
        var withText = text is null ? null : type.GetMethod(method, AnyMethod, [typeof(string)]);
        var found = withText ?? type.GetMethod(method, AnyMethod, Type.EmptyTypes);
        found?.Invoke(target, BindingFlags.DoNotWrapExceptions, null, withText is null ? null : [text], null);
        return found is not null;
    }
}
