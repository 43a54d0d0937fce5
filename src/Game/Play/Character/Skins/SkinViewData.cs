using StaticData;

namespace GameCharacter;

/// <summary>The skeleton skin that draws one of the player's bodies.</summary>
public readonly record struct SkinViewData(SkinType SkinType, string SkeletonSkin);
