namespace UIModule.Shop.Preview;

/// <summary>Keeps one instance of the selected skin's template under a parent.</summary>
public class TemplateListener : BaseShopPreviewListener<TemplateSkin>
{
    /// <summary>Nothing is loaded until it is set.</summary>
    [Design] public Transform? _parent;

    private TemplateSkin? _template;
    private Entity? _instance;
    private int _lastRequest;

    public event Action<Entity>? OnTemplateLoaded;

    public override void SetSkin(TemplateSkin skin) => _template = skin;

    public override void ReleaseCurrent(TemplateSkin skin)
    {
        if (_instance.Exists())
        {
            skin.ReleaseInstance(_instance);
        }

        _instance = null;
    }

    public override void LoadAsset()
    {
        if (_template is not { } skin || !_parent.Exists())
        {
            return;
        }

        var request = ++_lastRequest;
        skin.Instantine(instance => Receive(skin, instance, request), _parent);
    }

    private void Receive(TemplateSkin skin, Entity? instance, int request)
    {
        if (!instance.Exists())
        {
            return;
        }

        // The player has chosen again, or left, while it was loading.
        if (request != _lastRequest || IsDestroyed)
        {
            skin.ReleaseInstance(instance);
            return;
        }

        ReleaseCurrent(skin);
        instance.Transform.LocalPosition = Vector3.Zero;
        _instance = instance;
        OnTemplateLoaded?.Invoke(instance);
    }
}
