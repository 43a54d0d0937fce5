/*
 * Puts the named sprite on a new entity, lets the game's own components derive the collider and
 * the mesh from it, and prints the outlines with the mesh's triangles.
 */
using System.CommandLine;
using GD;

namespace Craterfall.Workshop;

/// <summary>
/// <c>levels collider</c>: a sprite's physics outlines, ready for a level file, and the mesh of the first.
/// </summary>
internal static class ColliderCommand
{
    public static Command Create(Terminal terminal)
    {
        var sprite = new Argument<string>("sprite") { Description = "A name like world/barrel." };
        var command = new Command("collider", "Prints the collider and the mesh that a sprite's outlines give.")
        {
            sprite,
        };
        command.SetAction(parsed => terminal.Print(Workbench.Run(() => Describe(parsed.GetRequiredValue(sprite)))));
        return command;
    }

    private static object Describe(string sprite)
    {
        var entity = Entity.With(new SpriteRenderer { Sprite = Sprite.Load(sprite) });
        var mask = entity.Add(new MaskCreator { polygonCollider = entity.Add(new PolygonCollider()) });
        // The collider comes first, since the mesh is made from it. Both components sit on the
        // sprite's entity, and the mask holds the collider whose paths are printed.
        entity.Add(new ColliderCreator()).GenerateCollider();
        mask.CreateMeshFromPolygonCollider();
        return new { Outlines = mask.polygonCollider.Paths.Select(PieceOptions.Written), mask.mesh!.Triangles };
    }
}
