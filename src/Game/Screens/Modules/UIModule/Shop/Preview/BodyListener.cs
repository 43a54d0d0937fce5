/*
 * Waits for each body to load, then hands the hat listener the body's hat parent, which makes it
 * load the hat again there.
 */
namespace UIModule.Shop.Preview;

/// <summary>Shows the selected body, and puts the hat on each new one.</summary>
public sealed class BodyListener : TemplateListener
{
    [Design] public required HatListener _hatListener;

    public override void LoadAsset()
    {
        // Removing first keeps a single subscription when loads overlap.
        OnTemplateLoaded -= SkinLoaded;
        OnTemplateLoaded += SkinLoaded;
        base.LoadAsset();
    }

    public void SkinLoaded(Entity instance)
    {
        if (instance.Get<ParentTransformHandler>() is { } handler)
        {
            _hatListener.Refresh(handler.HatParent);
        }
        else
        {
            Log.Error("Skin has no ParentTransformHandler component");
        }

        OnTemplateLoaded -= SkinLoaded;
    }
}
