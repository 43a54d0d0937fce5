using System.Text.RegularExpressions;

namespace WexoGames.Helpers;

/// <summary>The framework's small helpers.</summary>
public static partial class Extensions
{
    /// <summary>A coroutine that calls the action after that many seconds of game time.</summary>
    public static IEnumerator<Wait> WaitDo(float time, Action? action)
    {
        yield return Wait.Seconds(time);
        action?.Invoke();
    }

    /// <summary>Adds a listener until the result is disposed.</summary>
    public static IDisposable Subscribe(this Callbacks callbacks, Action call)
    {
        callbacks.Add(call);
        return new ActionDisposable(() => callbacks.Remove(call));
    }

    /// <inheritdoc cref="Subscribe(Callbacks, Action)"/>
    public static IDisposable Subscribe<T>(this Callbacks<T> callbacks, Action<T> call)
    {
        callbacks.Add(call);
        return new ActionDisposable(() => callbacks.Remove(call));
    }

    public static void TryKillTween(this Tween? tween, bool autoComplete = false) => tween?.Kill(autoComplete);

    /// <summary>Puts a blank before every word that starts with a capital.</summary>
    public static string AddSpaceBeforeUppercase(this string input) => CapitalisedWord().Replace(input, " $0");

    public static string GenerateUniqueID() =>
        $"{Time.UtcNow.ToUnixTimeSeconds()}:{Rng.Play.Range(0, 1_000_000)}:{Rng.Play.Range(0, 1_000_000)}";

    public static void ChangePositionZ(this Transform transform, float z) =>
        transform.Position = transform.Position with { Z = z };

    /// <summary>One step of at most <paramref name="speed"/> units; a negative one leads away.</summary>
    public static void MoveTowards(this Transform transform, Vector3 target, float speed)
    {
        var way = target - transform.Position;
        var distance = way.Length();
        var arrives = distance == 0 || distance <= speed;
        transform.Position = arrives ? target : transform.Position + (way / distance * speed);
    }

    /// <summary>Does nothing: only an editor has a console to clear, and the game's log file is kept whole.</summary>
    public static void ClearConsole() { }

    [GeneratedRegex(@"\b\p{Lu}\w*")]
    private static partial Regex CapitalisedWord();
}
