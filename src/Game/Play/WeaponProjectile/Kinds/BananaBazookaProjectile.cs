namespace WeaponProjectile;

/// <summary>Bursts into three slower pieces in mid-air, unless it hits something first.</summary>
public sealed class BananaBazookaProjectile : ProjectileCutter
{
    private const int _piecesCount = 3;

    private static readonly float[] PieceAngles = [-15, 0, 15];

    /// <summary>Seconds until the burst. The pieces inherit it, and so it never runs out for them.</summary>
    [Design] public float _flyTime = 1;

    private bool _isDivided = true;

    /// <summary>Whether this projectile still bursts.</summary>
    public void IsDivided(bool isDivided) => _isDivided = isDivided;

    protected override void Update()
    {
        _flyTime -= Time.Delta;
        if (_flyTime > Time.Tolerance)
        {
            return;
        }

        // The first piece takes the report over.
        var reportsHit = _canSandEventHit;
        _canSandEventHit &= !_isDivided;
        _flyTime = float.MaxValue;
        EnableDestroyer();
        for (var i = 0; _isDivided && i < _piecesCount; i++)
        {
            var piece = this.Instantiate(Transform.Position, Quaternion.Identity);
            piece.Entity.SetActive(true);
            piece.CanSandEventHit(reportsHit && i == 0);
            piece.Launch(Transform.Right.XY().Rotated(PieceAngles[i]), _speed / 2, _diameter, _pooler);
            piece.IsDivided(false);
        }
    }
}
