namespace StaticData;

/// <summary>The kinds of weapon. Saved progress holds these numbers, so they never change.</summary>
public enum WeaponType
{
    None = 0,
    Bazooka = 1,
    BananaBazooka = 2,
    BounceBazooka = 3,
    BurstBazooka = 4,
    DiggerBazooka = 5,
    GrenadeBazooka = 6,
    MagicBazooka = 7,
    ShotgunBazooka = 8,
    LaserBazooka = 9,
    BigBazooka = 10,
    StickyBazooka = 11,
    SplitBazooka = 12,
}
