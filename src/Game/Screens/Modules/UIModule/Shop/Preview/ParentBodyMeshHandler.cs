namespace UIModule.Shop.Preview;

/// <summary>Tells which part of a body takes the selected material.</summary>
public sealed class ParentBodyMeshHandler : Component
{
    [Design] public required GlobeRenderer Mesh;
}
