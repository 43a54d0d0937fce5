/*
 * Picks a random view from the catalogue entries of one side.
 */
namespace StaticData;

/// <summary>The catalogue of character views.</summary>
public sealed class SkinsData
{
    [Design] public required SkinData[] _skins;

    public SkinData GetRandomSkin(CharacterType characterType)
    {
        var skins = Array.FindAll(_skins, skin => skin.CharacterType == characterType);
        // An empty match throws here, since a default entry would carry a null view.
        return skins.Length > 0
            ? Rng.Looks.Pick(skins)
            : throw new InvalidOperationException($"The skins catalogue has no view for {characterType}.");
    }
}
