using UIModule.Shop.Data;
using WexoGames.Modules.Utilities;

namespace UIModule.Shop.Preview;

/// <summary>A skin that is a material. It keeps the material loaded until it is released.</summary>
public sealed class MaterialForSkin : Skin
{
    [Design] public required AssetReference _materialReference;

    private Material? _materialTemplate;

    public void GetSkinMaterialAsync(Action<Material?> callback)
    {
        if (_materialTemplate is not null)
        {
            callback(_materialTemplate);
            return;
        }

        AssetLoadService.LoadAssetAsyncByReference<Material>(_materialReference, material =>
        {
            // Of two loads that overlap, only one may stay held.
            Release();
            callback(_materialTemplate = material);
        });
    }

    public void Release()
    {
        if (_materialTemplate is not null)
        {
            AssetLoadService.Release(_materialTemplate);
            _materialTemplate = null;
        }
    }
}
