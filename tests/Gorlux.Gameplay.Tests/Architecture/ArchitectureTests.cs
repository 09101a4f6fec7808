/*
 * Guards two rules of the compiled assemblies through reflection: no static field may carry state
 * between games, and references may only point down the order in BottomToTop. Both theories run
 * once for each name in Windowless. The order of the array is the rule itself, since its first
 * three entries become Windowless and whatever follows an assembly is forbidden to it.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Gorlux.Gameplay.Tests.Architecture;

public sealed class ArchitectureTests
{
    private static readonly string[] BottomToTop =
        ["Gorlux.Engine", "Gorlux.Gameplay", "Gorlux.Content", "Gorlux.Desktop", "Gorlux.Playtest"];

    /// <summary>The two variables on which <see cref="GameLocal{T}"/> itself is built.</summary>
    private static readonly string[] EnginesOwn = ["GameLocalSlots.reserved", "Stage.current"];

    public static TheoryData<string> Windowless => [.. BottomToTop[..3]];

    [Theory]
    [MemberData(nameof(Windowless))]
    public void Nothing_static_can_carry_state_from_one_game_to_the_next(string assembly)
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        // Constants pass, writable statics are listed, and a readonly one is listed only if its
        // type can hold scene objects, because readonly guards the reference and not the contents.
        // Arrays and generic collections are searched through their element types, at any depth.
        var variables = Assembly.Load(assembly).GetTypes()
            .Where(type => !IsGenerated(type))
            .SelectMany(type => type.GetFields(statics))
            .Where(field => !field.IsLiteral && (!field.IsInitOnly || BelongsToOneGame(field.FieldType)))
            .Select(field => $"{field.DeclaringType!.Name}.{field.Name}")
            .Except(EnginesOwn)
            .ToList();

        Assert.True(variables.Count == 0, $"Keep these in a GameLocal<T>: {string.Join(", ", variables)}");
    }

    [Theory]
    [MemberData(nameof(Windowless))]
    public void References_run_one_way_and_never_to_the_graphics_library(string assembly)
    {
        // For Gorlux.Gameplay, at index 1, the slice starts at 2 and forbids Content, Desktop and
        // Playtest.
        var above = BottomToTop[(Array.IndexOf(BottomToTop, assembly) + 1)..];

        // The compiler records only assemblies whose types are used, so a project reference that
        // no code needs does not fail here.
        Assert.DoesNotContain(
            Assembly.Load(assembly).GetReferencedAssemblies().Select(reference => reference.Name!),
            name => above.Contains(name) || name.StartsWith("MonoGame", StringComparison.Ordinal));
    }

    /// <summary>Objects and components, also inside a collection, whose field is read-only in name alone.</summary>
    private static bool BelongsToOneGame(Type type) =>
        type.IsAssignableTo(typeof(SceneThing))
        || (type.IsAssignableTo(typeof(System.Collections.IEnumerable))
            && type.GenericTypeArguments.Append(type.GetElementType()).OfType<Type>().Any(BelongsToOneGame));

    /// <summary>The compiler's caches of lambdas, and what source generators write.</summary>
    private static bool IsGenerated(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false)
        || type.IsDefined(typeof(System.CodeDom.Compiler.GeneratedCodeAttribute), inherit: false)
        || (type.DeclaringType is { } outer && IsGenerated(outer));
}
