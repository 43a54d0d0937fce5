/*
 * Completes a scene's entities into a playable level. Build finds the hero and the rest of the
 * cast among the roots, places the cameras by them and sets up a GamePlayController with the
 * level's numbers, the game states and the shared catalogues.
 */
using GameCharacter;
using LevelFlow;
using Player;

namespace Craterfall.Design;

/// <summary>Makes a level of a scene's land, objects and characters.</summary>
public static class LevelFlowBuilder
{
    /// <summary>The scene's roots, followed by the cameras and the controller that wires them all.</summary>
    public static List<Entity> Build(List<Entity> roots, int shots, int reward, float cameraY, float cameraMargin)
    {
        // A scene must have a player among its roots, or First throws.
        var hero = roots.First(root => root.Get<PlayerController>() is not null).Transform.Position.XY();
        var cast = roots.Where(root => root.Get<Character>() is not null).Select(root => root.Transform.Position.XY());
        // The middle is that of the rectangle around the cast, not their average: characters at x
        // = -6, 0 and 2 give -2.
        var cameras = CamerasBuilder.Build(cameraY, cameraMargin, hero, Rect.Enclosing([.. cast]).Centre.X);
        var controller = new GamePlayController
        {
            _countProjectiles = shots,
            _levelReward = reward,
            _camerasController = cameras,
            _onInfinityBulletsButtonClick = GameAssets.InfiniteAmmunition,
            _gameState = GameStates.Game,
            _ammunitionRecoveryState = GameStates.AmmunitionRecovery,
            _loadingState = GameStates.Loading,
            _winState = GameStates.Win,
            _loseState = GameStates.Lose,
            _skinsData = Catalogues.Skins,
            _weaponsData = Catalogues.Weapons,
        };
        // Runs after every field is set and before the level is returned, as this is where the
        // controller is given the scene's roots.
        controller.OnValidate(roots);
        return [.. roots, cameras.Entity, Entity.With(controller)];
    }
}
