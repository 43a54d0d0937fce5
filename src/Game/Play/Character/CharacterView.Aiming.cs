/*
 * Turns the figure and its spine towards an aim and eases the spine back to rest afterwards. An
 * aim flips the figure first and then sets the spine's angle for that side. A press stops a
 * running return; a release with a sideways part, a win or a loss starts one. Returns share one
 * coroutine handle, and the old one is stopped before the next starts.
 */
using StaticData;

namespace GameCharacter;

public sealed partial class CharacterView
{
    private const float RestDelay = 0.2f;
    private const float RestDuration = 0.3f;

    /// <summary>The bone that turns towards the aim; only the player has one.</summary>
    [Design] public Transform? _rotateSpine;

    private Coroutine? _rotateCoroutine;

    public void RotateSpine(Vector2 direction)
    {
        FlipCharacter(direction.X);
        RotateSpineBasedOnDirection(direction);
    }

    /// <summary>Faces the side of <paramref name="x"/>. The art faces left at a positive scale.</summary>
    public void FlipCharacter(float x)
    {
        // A positive scale faces left, so equal signs mean the wrong side; an x of 0 keeps the
        // side.
        if (x * Transform.LocalScale.X > 0)
        {
            var size = Math.Abs(Transform.LocalScale.X);
            Transform.LocalScale = new Vector3(x > 0 ? -size : size, size, size);
        }
    }

    public void RotateSpineBasedOnDirection(Vector2 direction)
    {
        if (direction != Vector2.Zero && _rotateSpine.Exists())
        {
            // A mouse can aim exactly up or down, and then the figure keeps the side that it faces.
            var side = Math.Sign(direction.X != 0 ? direction.X : -Transform.LocalScale.X);
            _rotateSpine.Angle = Angles.Of(direction) - 90 + (side * CharacterData.AngleOffset);
        }
    }

    private void StopTweenRotation(Vector2 direction) => StopCoroutine(_rotateCoroutine);

    private void SetDefaultRotation(Vector2 direction)
    {
        if (direction.X != 0)
        {
            StopCoroutine(_rotateCoroutine);
            _rotateCoroutine = StartCoroutine(ReturnToRest(Angles.AboutZ(direction.X > 0 ? -90 : 90)));
        }
    }

    private void SetDefaultRotation() => SetDefaultRotation(new Vector2(Transform.LocalScale.X > 0 ? -1 : 1, 0));

    private void DisableRotation()
    {
        SetDefaultRotation();
        // A win that follows the loss must not start the return again.
        _stateManager?.OnWin -= SetDefaultRotation;
    }

    private IEnumerator<Wait> ReturnToRest(Quaternion target)
    {
        yield return Wait.Seconds(RestDelay);
        // Read after the delay, so the turn starts from wherever the spine is by then.
        var start = _rotateSpine?.Rotation ?? target;
        for (var elapsed = 0f; _rotateSpine.Exists(); elapsed += Time.Delta)
        {
            if (elapsed >= RestDuration)
            {
                // Elapsed time can overshoot the duration, so the last step sets the target
                // exactly.
                _rotateSpine.Rotation = target;
                yield break;
            }

            _rotateSpine.Rotation = Quaternion.Slerp(start, target, elapsed / RestDuration);
            yield return Wait.NextTick;
        }
    }
}
