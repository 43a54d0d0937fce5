using Craterfall.Play;
using Enemy;
using GameCharacter;
using Hostage;
using Player;

namespace Craterfall.Design;

/// <summary>
/// The characters of a level, each placed by its feet. Enemies and hostages get their look when the level wakes.
/// </summary>
public static class CharacterBuilder
{
    private const float Mass = 2;

    /// <summary>Enough to stand on a steep slope.</summary>
    private const float Friction = 4;

    public static Entity Player(Vector2 feet, bool facesRight)
    {
        var player = Embody(new PlayerController(), "Player", feet, width: 0.6f, Layers.Player);
        var view = CharacterViewBuilder.Player();
        player.Entity.AddChild(view.Entity);
        view.FlipCharacter(facesRight ? 1 : -1);
        player.OnValidate();
        return player.Entity;
    }

    public static Entity Enemy(Vector2 feet, bool facesRight) =>
        Embody(new EnemyController { _isRight = !facesRight }, "Enemy", feet, width: 0.75f, Layers.Character).Entity;

    public static Entity Hostage(Vector2 feet, bool facesRight) =>
        Embody(new HostageController { _isRight = !facesRight }, "Hostage", feet, width: 0.6f, Layers.Character).Entity;

    private static Character Embody(Character character, string name, Vector2 feet, float width, int layer)
    {
        var root = new Entity(name) { Layer = layer };
        root.Transform.Position = feet.WithZ();
        character._baseBody = root.Add(new Rigidbody { Mass = Mass, FreezeRotation = true });
        character._baseCollider = root.Add(new CapsuleCollider
        {
            Size = new Vector2(width, FigureBuilder.Height),
            Offset = new Vector2(0, FigureBuilder.Height / 2),
            Friction = Friction,

            // A flying limb must not shove the living fast enough to kill them.
            IgnoredLayers = Layers.Mask(Layers.Ragdoll),
        });
        return root.Add(character);
    }
}
