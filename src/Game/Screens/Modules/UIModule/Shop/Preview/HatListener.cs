namespace UIModule.Shop.Preview;

/// <summary>Shows the selected hat, once it has been told where.</summary>
public sealed class HatListener : TemplateListener
{
    public void Refresh(Transform parent)
    {
        _parent = parent;
        LoadAsset();
    }
}
