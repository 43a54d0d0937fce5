/*
 * Holds the new tweens and advances those without a parent, since a sequence seeks its own.
 */
namespace Craterfall.Engine;

/// <summary>Advances the tweens in the order in which they were made.</summary>
internal sealed class TweenScheduler
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Advance()
    {
        // The count is fixed first, so tweens made by a callback wait for the next call.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (tween.Parent is null)
                {
                    tween.Advance();
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                // The callback is dropped so that Kill cannot throw from it here.
                tween.OnKill(null).Kill();
            }
        }

        // Removed only after the loop, so that no index shifts during it.
        _tweens.RemoveAll(static tween => !tween.IsAlive || tween.Parent is not null);
    }
}
