namespace UI.Components;

/// <summary>An animation that runs while its screen shows.</summary>
public interface IAnimationPlayer
{
    void Play();

    void Stop();
}
