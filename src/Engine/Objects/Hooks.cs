namespace Craterfall.Engine;

/// <summary>The hooks of <see cref="Component"/> that are called from lists.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    Start = 1,
    PhysicsStep = 2,
    Update = 4,
    LateUpdate = 8,
}
