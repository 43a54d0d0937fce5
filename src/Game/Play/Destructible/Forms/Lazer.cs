namespace Destructible;

/// <summary>A straight strip from the object along its x axis. Its size is its whole width.</summary>
public sealed class Lazer : CreatorForm
{
    [Design] public float _lenght = 20f;

    public void SetLenght(float lenght) => _lenght = lenght;

    public override void CreateForm(float radius)
    {
        var half = radius / 2;
        Vector3[] corners = [new(0, half, 0), new(0, -half, 0), new(_lenght, -half, 0), new(_lenght, half, 0)];
        _shape = Array.ConvertAll(corners, corner => Transform.ToWorld(corner).XY());
    }
}
