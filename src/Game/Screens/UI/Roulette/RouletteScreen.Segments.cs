namespace UI.Roulette;

// What the segments hold, and which of them comes next.
public sealed partial class RouletteScreen
{
    private const int NoOrder = -1;

    /// <summary>A replacement can be owned too, and is then replaced in the next pass.</summary>
    private const int ReplacementPasses = 5;

    [Design] public required List<RouletteItem> _rouletteItems;

    /// <summary>Used from the front, for segments whose item is owned.</summary>
    [Design] public required List<RouletteItem> _replaceableRouletteItems;

    /// <summary>The segments that the first spins land on.</summary>
    [Design] public required List<int> _sortingOrder;

    public void LoadSortedRouletteItems()
    {
        if (Data.SortedRouletteItems.Length == 0)
        {
            Data.SortedRouletteItems = [.. _sortingOrder];
            _saveLoad.SaveProgress();
        }
        else
        {
            _sortingOrder = [.. Data.SortedRouletteItems];
        }
    }

    /// <summary>Uses up the next scripted segment; -1 when chance decides.</summary>
    public int GetOrder()
    {
        if (!Data.HasOrders || _sortingOrder is not [var order, .. var rest])
        {
            return NoOrder;
        }

        _sortingOrder = rest;
        Data.SortedRouletteItems = [.. rest];
        Data.HasOrders = rest.Count > 0;
        _saveLoad.SaveProgress();
        return order;
    }

    public void UpdateRouletteItems()
    {
        for (var pass = 0; pass < ReplacementPasses; pass++)
        {
            for (var index = 0; index < _rouletteItems.Count; index++)
            {
                ReplaceSkinIfBought(index);
                ReplaceWeaponIfBought(index);
            }
        }

        _rouletteView.UpdateRouletteItems(_rouletteItems);
    }

    public void ReplaceSkinIfBought(int index)
    {
        if (_rouletteItems[index] is { RouletteType: RouletteType.Skin } item &&
            Data.BoughtSkins.Contains(item.SkinType))
        {
            ReplaceRouletteItem(index);
        }
    }

    public void ReplaceWeaponIfBought(int index)
    {
        if (_rouletteItems[index] is { RouletteType: RouletteType.Weapon } item &&
            Data.BoughtWeapons.Contains(item.WeaponType))
        {
            ReplaceRouletteItem(index);
        }
    }

    /// <summary>When no replacement is left, the segment repeats the wheel's first coins.</summary>
    public void ReplaceRouletteItem(int index)
    {
        if (_replaceableRouletteItems is [var replacement, .. var rest])
        {
            (_rouletteItems[index], _replaceableRouletteItems) = (replacement, rest);
        }
        else
        {
            _rouletteItems[index] = _rouletteItems.Find(item => item.RouletteType == RouletteType.Coins);
        }
    }
}
