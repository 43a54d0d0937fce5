/*
 * Lets a character set up its figure with the method for its kind, and then turn that figure
 * towards an aim.
 */
using GameInput;
using LevelFlow;
using StaticData;

namespace GameCharacter;

/// <summary>The seen part of a character.</summary>
public interface ICharacterView
{
    void InitPlayerView(
        IInputSystem inputSystem, Character character, IStateManager stateManager, SkinData skinData, int order);

    void InitEnemyView(
        IInputSystem inputSystem, Character character, IStateManager stateManager, SkinData skinData, int order);

    void InitHostageView(Character character, IStateManager stateManager, SkinData skinData, int order);

    /// <summary>
    /// A direction without a horizontal part keeps the side faced.
    /// </summary>
    void RotateSpine(Vector2 direction);
}
