namespace UIModule.Shop.Preview;

/// <summary>Tells where a body wears its hat.</summary>
public sealed class ParentTransformHandler : Component
{
    [Design] public required Transform HatParent;
}
