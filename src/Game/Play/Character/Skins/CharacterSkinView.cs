using StaticData;

namespace GameCharacter;

/// <summary>Remembers which body a figure wears.</summary>
public sealed class CharacterSkinView : Component
{
    [Design] public required SkinViewData[] _skinViews;

    public string CurrentSkinName { get; private set; } = "";

    public string GetSkin() => CurrentSkinName;

    /// <summary>The last entry of that kind wins; without one the body stays.</summary>
    public void SetView(SkinType skinType) =>
        CurrentSkinName = Array.FindLast(_skinViews, view => view.SkinType == skinType).SkeletonSkin ?? CurrentSkinName;

    public void SetRandomSkin() => CurrentSkinName = Rng.Looks.Pick(_skinViews).SkeletonSkin;
}
