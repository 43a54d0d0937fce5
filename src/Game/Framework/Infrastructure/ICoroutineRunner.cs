namespace WexoGames.Infrastructure;

/// <summary>Runs timed sequences on an object that outlives every scene.</summary>
public interface ICoroutineRunner
{
    Coroutine StartCoroutine(IEnumerator<Wait> routine);

    void StopCoroutine(IEnumerator<Wait> routine);

    void StopCoroutine(Coroutine? coroutine);
}
