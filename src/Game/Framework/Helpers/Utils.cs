namespace WexoGames.Helpers;

/// <summary>Tells the pointer on the UI from the pointer on the world.</summary>
public static class Utils
{
    private static InputRouter Input => Runtime.Current.Input;

    public static bool IsPointerOverUIObject() => Input.GraphicAt(Input.Position) is not null;

    /// <summary>Waits for a press outside the UI, then calls the action.</summary>
    public static IEnumerator<Wait> CheckClickPlay(Action action)
    {
        while (!Input.WentDownThisTick || IsPointerOverUIObject())
        {
            yield return Wait.NextTick;
        }

        action();
    }
}
