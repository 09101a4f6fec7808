/*
 * Copies component state by reflection, following each field into what it holds. CopyFields passes
 * the value of each field that FieldsOf lists to Copy, which shares it, drops it, finds it in
 * copies or builds a new one. All cloned objects and components must be in copies before the first
 * CopyFields call, or references between them would still lead to the source.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Gorlux.Engine.Scenes;

/// <summary>
/// Copies the fields of one clone's components, and the plain records, lists and arrays that they hold.
/// </summary>
/// <param name="copies">From each thing that has been copied to its copy.</param>
internal sealed class FieldCopier(Dictionary<object, object> copies)
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Copied = new();
    private static readonly ConcurrentDictionary<Type, bool> Plain = new();

    public void CopyFields(object source, object copy)
    {
        foreach (var field in Copied.GetOrAdd(source.GetType(), FieldsOf))
        {
            field.SetValue(copy, Copy(field.GetValue(source)));
        }
    }

    /// <summary>
    /// Climbs through the base types because GetFields does not return their private fields. It
    /// stops at Component, so the copy keeps its own Owner, Serial and hook state.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type? type) => type is null || type == typeof(Component)
        ? []
        : [.. type.GetFields(OwnFields).Where(IsCopied), .. FieldsOf(type.BaseType)];

    private static bool IsCopied(FieldInfo field) =>
        !field.FieldType.IsAssignableTo(typeof(Delegate)) && !field.IsDefined(typeof(NotClonedAttribute));

    /// <summary>A value that holds no reference needs no looking into.</summary>
    private static bool IsPlain(Type type) => Plain.GetOrAdd(type, static type =>
        type.IsPrimitive || type.IsValueType && type.GetFields(OwnFields).All(field => IsPlain(field.FieldType)));

    private object? Copy(object? value)
    {
        if (value is null or Delegate or Routine) return null;
        if (value is string or IAsset || IsPlain(value.GetType())) return value;
        if (copies.TryGetValue(value, out var known)) return known;

        // A SceneThing that gets this far is not part of the cloned tree, so the copy refers to
        // the same one.
        return value switch
        {
            SceneThing => value,
            Array array => CopyArray(array),
            IDictionary dictionary => CopyDictionary(dictionary),
            _ => CopyRecord(value),
        };
    }

    private Array CopyArray(Array source)
    {
        var copy = (Array)(copies[source] = source.Clone());
        // Clone has already copied the elements, which is enough when they hold no references.
        if (IsPlain(source.GetType().GetElementType()!)) return copy;

        for (var i = 0; i < source.Length; i++) copy.SetValue(Copy(source.GetValue(i)), i);
        return copy;
    }

    private IDictionary CopyDictionary(IDictionary source)
    {
        var copy = (IDictionary)(copies[source] = Activator.CreateInstance(source.GetType())!);
        foreach (DictionaryEntry entry in source) copy[Copy(entry.Key)!] = Copy(entry.Value);
        return copy;
    }

    private object CopyRecord(object source)
    {
        // Entered in copies before its fields are filled, so a record that leads back to itself
        // finds its copy instead of recursing without end. No constructor runs, so fields that
        // IsCopied rejects stay at their default.
        var copy = copies[source] = RuntimeHelpers.GetUninitializedObject(source.GetType());
        CopyFields(source, copy);
        return copy;
    }
}
