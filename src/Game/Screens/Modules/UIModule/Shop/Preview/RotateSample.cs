namespace UIModule.Shop.Preview;

/// <summary>A turntable: turns its object about its own vertical axis.</summary>
public sealed class RotateSample : Component
{
    private const float DegreesPerSecond = 20;

    protected override void Update() => Transform.LocalRotation =
        Quaternion.Normalize(Transform.LocalRotation * Angles.Euler(Vector3.UnitY * DegreesPerSecond * Time.Delta));
}
