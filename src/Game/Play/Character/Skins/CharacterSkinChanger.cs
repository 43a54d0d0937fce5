using StaticData;

namespace GameCharacter;

/// <summary>Dresses a figure in a skin combined from a weapon and a body.</summary>
public sealed class CharacterSkinChanger : Component
{
    [Design] public required SkeletonAnimation _skeletonAnimation;
    [Design] public required CharacterSkinView _characterSkinView;
    [Design] public required CharacterWeaponView _characterWeaponView;

    public CharacterWeaponView CharacterWeaponView => _characterWeaponView;

    /// <summary>Rebuilds the skeleton and notes both halves, without showing them yet.</summary>
    public void Init(WeaponType weaponType, SkinType skinType)
    {
        _skeletonAnimation.Initialize();
        _characterWeaponView.SetView(weaponType);
        _characterSkinView.SetView(skinType);
    }

    /// <summary><c>None</c> keeps that half as it is.</summary>
    public void SetView(WeaponType weaponType, SkinType skinType)
    {
        if (weaponType != WeaponType.None)
        {
            _characterWeaponView.SetView(weaponType);
        }

        if (skinType != SkinType.None)
        {
            _characterSkinView.SetView(skinType);
        }

        var skeleton = _skeletonAnimation.Skeleton;
        var skin = new SkeletonSkin("skin");
        skin.AddSkin(skeleton.Rig.FindSkin(_characterWeaponView.GetSkin()));
        skin.AddSkin(skeleton.Rig.FindSkin(_characterSkinView.GetSkin()));
        skeleton.SetSkin(skin);
        skeleton.SetSlotsToSetupPose();
    }
}
