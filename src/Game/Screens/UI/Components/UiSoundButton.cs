using Sound;

namespace UI.Components;

/// <summary>Gives a button's click something to call for its sound.</summary>
public sealed class UiSoundButton : Component
{
    public void PlaySound() => SoundManager.Instance?.PlayEffects(SoundClipsName.uibuttons);
}
