namespace GD;

/// <summary>Lays round masks over the land.</summary>
public sealed class LendMask : Component
{
    /// <summary>A sprite that only marks; see <see cref="Masking.MarkOnly"/>.</summary>
    [Design] public required SpriteRenderer _maskTemplate;

    public void CreateMask(Vector3 position, float diameter) =>
        _maskTemplate.Instantiate(position, Quaternion.Identity, Transform)
            .Transform.LocalScale = new Vector3(diameter);
}
