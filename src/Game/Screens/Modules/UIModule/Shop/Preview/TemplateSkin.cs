using UIModule.Shop.Data;
using WexoGames.Modules.Utilities;

namespace UIModule.Shop.Preview;

/// <summary>A skin that is an object, such as a body or a hat.</summary>
public sealed class TemplateSkin : Skin
{
    [Design] public required AssetReference _templateReference;

    public void GetTemplateAsync(Action<Entity?> callback) =>
        AssetLoadService.LoadAssetAsyncByReference(_templateReference, callback);

    public void Instantine(Action<Entity?> callback, Transform parent) =>
        AssetLoadService.InstantiateAsync(_templateReference, callback, parent);

    public void ReleaseInstance(Entity instance) => AssetLoadService.Release(instance);
}
