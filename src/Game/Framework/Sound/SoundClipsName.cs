namespace Sound;

/// <summary>The sound effects.</summary>
public enum SoundClipsName
{
    uibuttons,
    win,
}
