namespace Craterfall.Engine;

/// <summary>
/// Marks design-time data: a field or property that a builder sets and that a copy of the object keeps. On a class it
/// marks a record that belongs to its component, so that a copy of the component gets its own.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class)]
public sealed class DesignAttribute : Attribute;
