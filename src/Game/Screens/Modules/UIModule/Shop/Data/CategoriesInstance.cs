namespace UIModule.Shop.Data;

/// <summary>The selected skin of one category, stored as its hash.</summary>
public sealed class CategoriesInstance : Variable<Skin?>
{
    public override void Save()
    {
        if (Value is null)
        {
            Log.Info("[CategoriesInstance] Value is Null");
            Runtime.Current.Preferences.Delete(Id);
        }
        else
        {
            ShopSaver.SavePreviousSkin(Id, Value.Hash);
        }
    }
}
