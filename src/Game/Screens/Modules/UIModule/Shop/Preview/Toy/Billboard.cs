namespace UIModule.Shop.Preview;

/// <summary>A sprite that goes where its object goes but always faces the eye, as anything round seems to.</summary>
public sealed class Billboard : Renderer
{
    [Design] public required Sprite _sprite;

    /// <summary>From an object's frame to the world, without its rotation.</summary>
    public static Matrix3x2 Upright(Transform transform) =>
        Matrix3x2.CreateScale(transform.WorldScale().XY()) * Matrix3x2.CreateTranslation(transform.Position.XY());

    protected override void Draw(Painter painter)
    {
        painter.ToScreen = Upright(Transform) * painter.View;
        painter.Draw(_sprite, Color);
    }
}
