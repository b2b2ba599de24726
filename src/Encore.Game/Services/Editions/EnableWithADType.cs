namespace Encore.Game.Services;

/// <summary>Switches its entity off, as it is created, in all but the listed store editions.</summary>
public sealed class EnableWithADType : FinishSignal
{
    public List<ADType> typeList = [ADType.Brackwell];

    protected override void OnCreate()
    {
        if (Adverts.Edition is { } edition && !edition.IsAmong(typeList))
            Entity.SetActive(false);
    }
}

/// <summary>Switches its entity off, as it is created, in the listed store editions.</summary>
public sealed class DisableWithADType : FinishSignal
{
    public List<ADType> isDisableTypeList = [ADType.Brackwell];

    protected override void OnCreate()
    {
        if (Adverts.Edition is { } edition && edition.IsAmong(isDisableTypeList))
            Entity.SetActive(false);
    }
}

/// <summary>The rule by which the plain switches match an edition.</summary>
internal static class EditionLists
{
    /// <summary><see cref="ADType.All"/> is no store's edition, so listing it matches nothing.</summary>
    public static bool IsAmong(this ADType edition, List<ADType> listed) => edition != ADType.All && listed.Contains(edition);
}
