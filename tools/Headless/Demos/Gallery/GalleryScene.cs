/*
 * Lays out figures on a single canvas as a contact sheet, with a full-page button behind it. Build
 * calls the Show methods in turn: outfits, aims and markers have fixed places, while the three
 * ShowClips calls share one grid through _clipsShown. Poses made by ShowClips are collected in
 * _poses, and a tap toggles all of them together. The skins and weapons are paired by index, so
 * there must be at least as many weapons as skins.
 */
using Craterfall.Design;
using StaticData;

namespace Craterfall.Headless;

/// <summary>Every skin, weapon and marker, the circle of aim, and two poses of each clip. A tap plays them.</summary>
internal sealed class GalleryScene
{
    private const int ClipsInARow = 7;
    private const int Aims = 12;

    /// <summary>
    /// Leaves out the enum's first name, here and for the weapons, so index 0 is the second member
    /// of each.
    /// </summary>
    private static readonly string[] Skins = Enum.GetNames<SkinType>()[1..];
    private static readonly string[] Weapons = Enum.GetNames<WeaponType>()[1..];
    private static readonly float[] Moments = [0.28f, 0.62f];

    private readonly Entity _canvas = Elements.NewCanvas("Gallery", 0).Entity;
    private readonly List<GalleryPose> _poses = [];
    /// <summary>
    /// Counts on across the ShowClips calls, so each group of figures continues the grid where the
    /// last one stopped.
    /// </summary>
    private int _clipsShown;

    public static Blueprint CreateBlueprint() =>
        new() { FirstScene = "Gallery", Scenes = { ["Gallery"] = () => [new GalleryScene().Build()] } };

    private Entity Build()
    {
        var page = _canvas.AddElement("playButton", Box.Fill());
        page.Add(new Image { Color = Color.Parse("#bfe3ff"), BlocksPointer = true });
        // Reads _poses at the time of the click, so it also reaches the poses that are added
        // further down.
        page.Add(new Button()).OnClick.Add(() => _poses.ForEach(pose => pose.Toggle()));
        ShowOutfits();
        ShowAims();
        ShowMarkers();
        ShowClips(Skins, (view, skin) => Hero(view, skin, Weapons[Array.IndexOf(Skins, skin)]));
        ShowClips(FigureBuilder.EnemyLooks, FigureBuilder.Enemy);
        ShowClips(FigureBuilder.HostageLooks, FigureBuilder.Hostage);
        return _canvas;
    }

    private void ShowOutfits()
    {
        foreach (var (index, skin) in Skins.Index())
        {
            var x = -858 + (index * 157);
            Hero(View(x + 12, 378, height: 128), skin, Weapons[index]).Marker.SetActive(false);

            // Every other name stands under its weapon, as the longest is wider than a column.
            var (nameY, weaponY) = index % 2 == 0 ? (358, 300) : (280, 334);
            Caption(skin, x, nameY, width: 200);
            _canvas.AddImage($"weapons/{Weapons[index]}", new Box(x, weaponY, 140, 76));
        }
    }

    private void ShowAims()
    {
        // Steps of 30 degrees run from 255 to -75. None lands on 90, where the direction has no
        // side and a zero scale would flatten the figure.
        for (var index = 0; index < Aims; index++)
        {
            // From nearly straight down on the left, over the top, to the same on the right.
            var degrees = 255 - (index * 360 / Aims);
            var side = Math.Sign(Angles.ToDirection(degrees).X);
            var view = View(-870 + (index * 136) + (side * 6), 100, height: 112);
            // Mirrors the figures that aim right: their side is 1, which gives a horizontal scale
            // of -1.
            view.Transform.LocalScale *= new Vector3(-side, 1, 1);
            // Takes weapons from the end, so that the pairs differ from those of the outfits. This
            // needs at least 12 skins and 12 weapons.
            var hero = Hero(view, Skins[index], Weapons[^(index + 1)]);
            hero.AimBone!.Angle = degrees - 90 + (side * CharacterData.AngleOffset);
            // The result is not put in _poses, so a tap leaves these figures at the end of their
            // aim clip.
            Hold(hero, hero.Aim, moment: 1);
        }
    }

    private void ShowMarkers()
    {
        foreach (var (index, kind) in Rig.Load("marker").Skins.Index())
        {
            _canvas.AddImage($"figures/markers#{kind.Name}", new Box(762 + (index * 68), 156, 62));
        }
    }

    private void ShowClips(IReadOnlyList<string> looks, Func<Entity, string, Figure> dress)
    {
        var shown = 0;
        // This sample figure is never put on the canvas; it only gives access to the clips of the
        // rig.
        foreach (var clip in dress(new Entity("Sample"), looks[0]).Animation.Rig.Clips)
        {
            // With 7 in a row, the eighth clip (count 7) gets row 1, column 0, and so stands at x
            // -810, y -290.
            var (row, column) = Math.DivRem(_clipsShown++, ClipsInARow);
            var (x, y) = (-810 + (column * 270), -92 - (row * 198));
            Caption(clip.Name, x, y - 22, width: 260);
            foreach (var (index, moment) in Moments.Index())
            {
                var view = View(x - 52 + (index * 120), y, height: 112);
                // Looks advance with each figure, not each clip: the first clip shows looks 0 and
                // 1, the second 2 and 3, starting over when they run out.
                _poses.Add(Hold(dress(view, looks[shown++ % looks.Count]), clip, moment));
            }
        }
    }

    private static Figure Hero(Entity view, string skin, string weapon)
    {
        var hero = FigureBuilder.Hero(view);
        hero.Animation.InitialSkins = [skin, weapon];
        return hero;
    }

    private static GalleryPose Hold(Figure figure, Clip clip, float moment)
    {
        figure.Marker.SetActive(false);
        return figure.Animation.Entity.Add(new GalleryPose { _clip = clip, _moment = moment });
    }

    private Entity View(float x, float y, float height)
    {
        var view = _canvas.AddElement("View", new Box(x, y, 0));
        view.Transform.LocalScale = new Vector3(height / FigureBuilder.Height);
        return view;
    }

    private void Caption(string text, float x, float y, float width) =>
        _canvas.AddParagraph(text, 28, new Box(x, y, width, 40)).Wraps = false;
}
