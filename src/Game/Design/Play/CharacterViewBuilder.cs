/*
 * Builds a character's view in three steps: FigureBuilder draws the figure into a new entity, the
 * method for that kind picks the animation clips that only it has, and Wire fills in what all
 * kinds share. Only the player also gets a skin changer, which swaps skins and weapons by name.
 * SkinViews and WeaponViews are public so that a hero shown outside a level can use the same
 * lists.
 */
using Enemy;
using GameCharacter;
using Hostage;
using Player;
using StaticData;

namespace Craterfall.Design;

/// <summary>The views of the three kinds of character: a figure, wired to its kind's animation.</summary>
public static class CharacterViewBuilder
{
    public static CharacterView Player()
    {
        var view = new Entity("View");
        var figure = FigureBuilder.Hero(view);
        // The changer needs the figure's skeleton and shoot point, so it can only be added once
        // the figure exists.
        AddSkinChanger(view, figure.Animation, figure.ShootPoint);
        var animation = new PlayerAnimation { _aim = figure.Aim, _shoot = figure.Shoot, _sad = figure.Sad };
        return Wire(view, figure, animation);
    }

    public static CharacterView Enemy(string look)
    {
        var view = new Entity("View");
        var figure = FigureBuilder.Enemy(view, look);
        return Wire(view, figure, new EnemyAnimation { _scared = figure.Scared, _teasings = figure.Teasings });
    }

    public static CharacterView Hostage(string look)
    {
        var view = new Entity("View");
        var figure = FigureBuilder.Hostage(view, look);
        // Uses only the first sad clip, so a hostage's figure must have at least one; the player
        // takes the whole set.
        return Wire(view, figure, new HostageAnimation { _sad = figure.Sad[0] });
    }

    /// <summary>
    /// Makes an entry for every value except None, named after the value itself. A new skin type is
    /// picked up here, but its name must match the one in the skeleton's art.
    /// </summary>
    public static SkinViewData[] SkinViews() =>
        [.. Enum.GetValues<SkinType>().Except([SkinType.None]).Select(kind => new SkinViewData(kind, $"{kind}"))];

    /// <summary>A hero that is only shown needs no shoot point.</summary>
    public static WeaponViewData[] WeaponViews(Transform? shootPoint = null) =>
    [
        .. Enum.GetValues<WeaponType>()
            .Except([WeaponType.None])
            .Select(kind => new WeaponViewData(kind, shootPoint, $"{kind}")),
    ];

    private static void AddSkinChanger(Entity owner, SkeletonAnimation hero, Transform? shootPoint) =>
        owner.Add(new CharacterSkinChanger
        {
            _skeletonAnimation = hero,
            _characterSkinView = owner.Add(new CharacterSkinView { _skinViews = SkinViews() }),
            _characterWeaponView = owner.Add(new CharacterWeaponView { _weaponViews = WeaponViews(shootPoint) }),
        });

    /// <summary>
    /// Sets the skeleton and the idle, death and win clips, so the callers fill in only the fields
    /// of their own animation type. The animation joins the entity before the CharacterView that
    /// refers to it.
    /// </summary>
    private static CharacterView Wire(Entity view, Figure figure, CharacterAnimation animation)
    {
        animation._skeletonAnimation = figure.Animation;
        (animation._idle, animation._death, animation._wins) = (figure.Idle, figure.Death, figure.Wins);
        return view.Add(new CharacterView
        {
            _characterAnimation = view.Add(animation),
            _skeletonRagdoll = figure.Ragdoll,
            _greenAnimation = figure.Marker,
            _fallenSortOrder = LandLooks.FallenOrder,
            _rotateSpine = figure.AimBone,
        });
    }
}
