namespace WexoGames.Systems.FX;

/// <summary>The kinds of pooled effect.</summary>
public enum FxEnum
{
    None = 0,
    AnimatedCoinsWithAttraction = 1,
    BlackCoinsConstraintAttractor = 2,
    Explosion_barrel = 3,
    ExplosionProjectile = 4,
    BloodSplash = 5,
}
