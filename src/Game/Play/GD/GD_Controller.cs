using Craterfall.Play;
using Destructible;
using Evnironment;

namespace GD;

/// <summary>The root of a level being authored. Its children are the shapes that become the pieces of land.</summary>
public sealed class GD_Controller : Component, IGizmoSource
{
    /// <summary>For the filler behind the land.</summary>
    [Design] public Sprite? _texture;

    [Design] public required Transform _environmentHolder;
    [Design] public required Land _lendTemplate;

    /// <summary>The view that the designer frames the level in.</summary>
    [Design] public required Camera _renderLandCamera;

    /// <summary>The pieces' outlines and textures are placed relative to it.</summary>
    [Design] public required Camera _generalCamera;

    /// <summary>Replaces all land in the scene by one piece for each shape.</summary>
    public void SetLend()
    {
        Entity.Scene!.FindAll<Land>().ForEach(land => land.Entity.DestroyNow());
        foreach (var shape in Entity.GetAllInChildren<PolygonCollider>())
        {
            var land = _lendTemplate.Instantiate(
                shape.Transform.LocalPosition,
                Quaternion.Identity,
                _environmentHolder);
            var (settings, points) = (shape.Entity.Require<CopyLand>(), MeshCreator.ScaledPoints(shape));
            land.Entity.Name = shape.Entity.Name;
            land.MeshCreator.SetOffset(shape.Transform, _generalCamera);
            land.MeshCreator.CreateLand(points);
            land.MeshCreator.SetPoints(points);
            land.SetMass(settings.Mass);
            SetTextureToBackForGround(shape, land);
            land.SetKinematic(settings.IsKinematic);
        }
    }

    public void DrawGizmos(Gizmos gizmos) => gizmos.Box(_renderLandCamera.View, Gizmos.Red);

    private void SetTextureToBackForGround(PolygonCollider shape, Land land)
    {
        if (shape.Entity.Get<SplineShape>() is null)
        {
            return;
        }

        if (Entity.Scene!.FindAll<BackForGround>() is not [var filler, ..])
        {
            Log.Error("BackForGround not found");
            return;
        }

        filler.SetTexture(_texture);
        if (land.Entity.Get<MeshRenderer>() is { } meshFilter)
        {
            filler.SetMesh(meshFilter);
        }
    }
}
