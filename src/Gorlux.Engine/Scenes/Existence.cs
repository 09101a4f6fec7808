/*
 * Folds the null check and the IsDestroyed check into one, so that OrNull can feed ?. and ??
 * directly.
 */
using System.Diagnostics.CodeAnalysis;

namespace Gorlux.Engine.Scenes;

/// <summary>A destroyed thing counts as absent.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneThing? thing) => thing is { IsDestroyed: false };

    public static T? OrNull<T>(this T? thing) where T : SceneThing => thing.Exists() ? thing : null;
}
