/*
 * Follows a category's selected skin from Awake to OnDestroy and passes each one of type T through
 * release, set and load, which subclasses fill in. A null skin, or one of another type, is logged
 * and leaves the current display alone.
 */
using UIModule.Shop.Data;

namespace UIModule.Shop.Preview;

/// <summary>Shows whichever skin is selected in one category of the store.</summary>
public abstract class BaseShopPreviewListener<T> : Component
    where T : Skin
{
    [Design] public required CategoriesInstance _categoriesInstance;

    /// <param name="skin">The skin that is about to be shown.</param>
    public abstract void ReleaseCurrent(T skin);

    public abstract void LoadAsset();

    public abstract void SetSkin(T skin);

    public void SetCategorie(Skin? skin) => SetObj(skin as T);

    public void SetObj(T? skin)
    {
        if (skin is null)
        {
            Log.Info("[BaseShopPreviewListener] Skin is Null");
            return;
        }

        ReleaseCurrent(skin);
        SetSkin(skin.GetSkin<T>()!);
        LoadAsset();
    }

    protected virtual void OnInited() { }

    protected virtual void OnDisposed() { }

    protected override void Awake()
    {
        _categoriesInstance.OnValueChanged += SetCategorie;
        // Shows the skin already selected without waiting for a change. OnInited comes later, so
        // subscriptions made there miss this first pass.
        SetCategorie(_categoriesInstance.Value);
        OnInited();
    }

    protected override void OnDestroy()
    {
        _categoriesInstance.OnValueChanged -= SetCategorie;
        OnDisposed();
    }
}
