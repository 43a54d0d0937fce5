namespace Craterfall.Engine;

/// <summary>
/// Marks a component's method that the container calls, with what it asks for, before the component wakes.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;
