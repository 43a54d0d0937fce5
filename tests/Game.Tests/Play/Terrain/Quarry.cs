/*
 * Builds land from outlines in a sandbox of its own and cuts round holes in it, for tests that
 * compare the pieces left over. Dispose takes the sandbox down, so a test keeps one instance for
 * its whole length.
 */
using Craterfall.Design;
using Destructible;

namespace Craterfall.Game.Tests;

/// <summary>Land and cutters on the bare engine.</summary>
internal sealed class Quarry : IDisposable
{
    public Sandbox Sandbox { get; } = new();

    /// <summary>
    /// Searches the active scene on each read, so read it again after a cut.
    /// </summary>
    public List<Land> Pieces => Sandbox.Runtime.Scenes.Active.FindAll<Land>();

    public static float Area(Land piece) => PathCalculator.CalculateArea(piece.Collider.Points);

    public static Vector2[] Block(float width, float height) =>
        Rect.Around(Vector2.Zero, new Vector2(width, height)).Corners();

    public Land AddLand(Vector2[] outline, Vector2 position = default, float angle = 0)
    {
        var land = LandBuilder.Template();
        land.MeshCreator.SetPoints(outline);
        land.MeshCreator.ResetLand();
        Sandbox.Add(land.Entity.Posed(position, angle));
        return land;
    }

    public void Cut(float x, float y, float radius) => CutterTemplates.Hole(new Vector2(x, y), radius).Cut();

    public void Dispose() => Sandbox.Dispose();
}
