/*
 * Switches the AnimationStates that its entity must carry to the victory state.
 */
namespace UIModule.Shop.Preview;

/// <summary>Lets a body celebrate.</summary>
public sealed class AnimControllerSample : Component
{
    public const string VictoryState = "VictoryIdle";

    public void EnableVictory() => Entity.Require<AnimationStates>().Play(VictoryState);
}
