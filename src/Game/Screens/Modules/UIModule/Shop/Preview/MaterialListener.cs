/*
 * Joins two inputs that arrive in either order: the selected material skin and the body made by
 * the template listener. Whichever comes last starts the load, and the result is applied only if
 * its skin is still selected.
 */
namespace UIModule.Shop.Preview;

/// <summary>Dresses each body that another listener makes in the selected material.</summary>
public sealed class MaterialListener : BaseShopPreviewListener<MaterialForSkin>
{
    [Design] public required TemplateListener _templateListener;

    private MaterialForSkin? _skin;
    private GlobeRenderer? _meshRenderer;

    public override void SetSkin(MaterialForSkin skin) => _skin = skin;

    public override void ReleaseCurrent(MaterialForSkin skin)
    {
        _skin = skin;
        // Choosing the same skin again keeps its material loaded.
        if (_categoriesInstance.PreviousValue is MaterialForSkin previous && previous != skin)
        {
            previous.Release();
        }
    }

    public override void LoadAsset()
    {
        if (_meshRenderer is not null && _skin is { } skin)
        {
            skin.GetSkinMaterialAsync(material => Dress(skin, material));
        }
    }

    public void OnSkinLoaded(Entity instance)
    {
        // A body without the handler clears the renderer, so the old body is not dressed and no
        // load starts until another arrives.
        _meshRenderer = instance.Get<ParentBodyMeshHandler>()?.Mesh;
        LoadAsset();
    }

    protected override void OnInited() => _templateListener.OnTemplateLoaded += OnSkinLoaded;

    protected override void OnDisposed() => _templateListener.OnTemplateLoaded -= OnSkinLoaded;

    private void Dress(MaterialForSkin skin, Material? material)
    {
        if (skin == _skin)
        {
            _meshRenderer?.SharedMaterial = material;
        }
        else
        {
            // The player chose again while it was loading.
            skin.Release();
        }
    }
}
