namespace TweenComponents;

/// <summary>A designed animation as code sees it. Calls chain, and a later handler replaces the earlier one.</summary>
public interface IAnimation
{
    IAnimation Play();

    IAnimation Pause();

    IAnimation Restart();

    IAnimation Kill(bool complete);

    IAnimation OnStart(Action? handler);

    IAnimation OnComplete(Action? handler);

    IAnimation OnKill(Action? handler);

    IAnimation OnPause(Action? handler);

    IAnimation OnPlay(Action? handler);
}
