using StaticData;

namespace GameCharacter;

/// <summary>The skeleton skin that draws a weapon, and where its muzzle is.</summary>
public readonly record struct WeaponViewData(WeaponType WeaponType, Transform? ShootPoint, string SkeletonSkin);
