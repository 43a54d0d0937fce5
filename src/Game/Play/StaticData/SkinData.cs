using GameCharacter;

namespace StaticData;

/// <summary>An entry of the skins catalogue: a view template and the side that may wear it.</summary>
public readonly record struct SkinData(CharacterView CharacterView, CharacterType CharacterType);
