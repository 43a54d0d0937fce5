/*
 * Builds the status canvas: one plate holding a title for the level and a row of shot icons, with
 * an infinity sign over the same spot. LevelStatusScreen receives the labels, images and both shot
 * sprites. The infinity sign starts hidden and the row visible.
 */
using UI.Components;
using UI.Screens;

namespace Craterfall.Design;

/// <summary>The level's number and its shots, side by side at the top of the screen.</summary>
public static class LevelStatusLayout
{
    private const int ShotIcons = 3;

    public static Entity Build()
    {
        var canvas = Elements.NewCanvas("LevelStatusScreen", CanvasOrder.Status);
        var plate = canvas.Entity.AddImage("ui/button/blue", new Box(0, -72, 620, 112).From(Edge.Top)).Entity;
        var title = plate.AddImage("ui/button/orange", new Box(-135, 0, 350, 112)).Entity;
        var shots = plate.AddElement("Shots", new Box(166, 8, 0));
        // The icons are all created at 0, so their spacing comes from this row alone; a pitch of
        // 74 is slightly less than their width of 78.
        shots.Add(new CentredRow { _pitch = 74 });
        var icons = Enumerable.Range(0, ShotIcons).Select(_ => shots.AddImage("ui/icon/shot", new Box(0, 0, 78)));

        canvas.Entity.Add(new LevelStatusScreen
        {
            _canvas = canvas,
            _menuState = GameStates.MainMenu,
            _gameState = GameStates.Game,
            _levelText = title.AddLabel("", 52, Box.Fill(26, 8, 26, 22)),
            _projectilesImageHolder = shots,
            _countProgressImages = [.. icons],
            _colorProjectileSprite = Sprite.Load("ui/icon/shot"),
            _blackProjectileSprite = Sprite.Load("ui/icon/shot-spent"),
            _infinityProgressImage = plate.AddImage("ui/icon/infinity", new Box(164, 7, 124)).Hidden().Entity,
        });
        return canvas.Entity;
    }
}
