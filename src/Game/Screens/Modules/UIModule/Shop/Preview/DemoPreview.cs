/*
 * Listens to the body listener beside it and, once a purchase has set the flag, starts the victory
 * animation on the next body loaded. Bodies that arrive without a purchase are left as they are.
 */
namespace UIModule.Shop.Preview;

/// <summary>Makes the first body that arrives after a purchase celebrate.</summary>
public sealed class DemoPreview : Component
{
    private BodyListener _bodyListener = null!;
    private bool isProcessOfUpdateSkin;

    public void ShopScreenOnOnPurchasedClick() => isProcessOfUpdateSkin = true;

    public void BodyListenerOnOnBodyLoaded(Entity instance)
    {
        if (isProcessOfUpdateSkin)
        {
            instance.Get<AnimControllerSample>()?.EnableVictory();
            // Cleared even if the body can't celebrate, so the purchase doesn't carry over to a
            // later one.
            isProcessOfUpdateSkin = false;
        }
    }

    protected override void Awake()
    {
        _bodyListener = Entity.Require<BodyListener>();
        _bodyListener.OnTemplateLoaded += BodyListenerOnOnBodyLoaded;
    }

    protected override void OnDestroy() => _bodyListener.OnTemplateLoaded -= BodyListenerOnOnBodyLoaded;
}
