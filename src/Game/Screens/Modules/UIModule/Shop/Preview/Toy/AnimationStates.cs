using TweenComponents;

namespace UIModule.Shop.Preview;

/// <summary>Named sets of motions, of which one plays at a time. It starts with the first.</summary>
public sealed class AnimationStates : Component
{
    [Design] public required List<State> _states;

    public State? Current { get; private set; }

    public void Play(string name)
    {
        Current?.Motions.ForEach(motion => motion.Rewind());
        Current = _states.First(state => state.Name == name);
        Current.Motions.ForEach(motion => motion.Play());
    }

    protected override void Start() => Play((Current ?? _states[0]).Name);

    [Design]
    public sealed record State(string Name, List<DTAnimation> Motions);
}
