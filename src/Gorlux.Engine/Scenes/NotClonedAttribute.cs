namespace Gorlux.Engine.Scenes;

/// <summary>A component's field that a clone leaves as its constructor set it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotClonedAttribute : Attribute;
