namespace Encore.Game.Foundation;

/// <summary>The store edition that the game was built as.</summary>
public enum ADType
{
    All = -1,
    Brackwell = 0,
    Ferrowin = 1,

    /// <summary>The domestic edition.</summary>
    Kelvane = 2,

    /// <summary>The overseas variant of <see cref="Kelvane"/>.</summary>
    KelvaneHaiWai = 3,
}

/// <summary>The publisher brand that the game was built for.</summary>
public enum CompanyType
{
    Quorvale = 0,
    Pellamire = 1,
    Tolbrecht = 2,
    all = 3,
}
