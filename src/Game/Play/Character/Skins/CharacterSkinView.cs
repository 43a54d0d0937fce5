using StaticData;

namespace GameCharacter;

/// <summary>Remembers which body a figure wears.</summary>
public sealed class CharacterSkinView : Component
{
    [Design] public required SkinViewData[] _skinViews;

    private string _currentSkinName = "";

    public string CurrentSkinName => _currentSkinName;

    public string GetSkin() => _currentSkinName;

    /// <summary>The last entry of that kind wins; without one the body stays.</summary>
    public void SetView(SkinType skinType) => _currentSkinName =
        Array.FindLast(_skinViews, view => view.SkinType == skinType).SkeletonSkin ?? _currentSkinName;

    public void SetRandomSkin() => _currentSkinName = Rng.Looks.Pick(_skinViews).SkeletonSkin;
}
