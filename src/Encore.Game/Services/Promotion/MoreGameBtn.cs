namespace Encore.Game.Services;

/// <summary>Opens the edition's more-games view or, in an edition that has none, the store's list of the publisher's apps.</summary>
public sealed class MoreGameBtn : Component
{
    public void Click()
    {
        if (MyADManager.Instance is not { } manager)
            return;
        if (manager.HasStartCanvas)
        {
            manager.StartCanvas?.ShowMoreGameView1();
            return;
        }

        var publisher = manager.companyType switch
        {
            CompanyType.Tolbrecht => "Tolbrecht",
            CompanyType.Pellamire => "Pellamire",
            _ => "Quorvale",
        };
        Log.Info("ADS MoreGame " + publisher);
        World.Host.OpenAddress($"market://search?q=pub%3A{publisher}&c=apps");
    }

    protected override void Start() => Require<Button>().OnClick.AddListener(Click);
}

/// <summary>Opens the more-games view in the second slot, in the two Kelvane editions.</summary>
public sealed class MoreGameBtn2 : Component
{
    public void Click()
    {
        if (MyADManager.Instance is { aDType: ADType.Kelvane or ADType.KelvaneHaiWai } manager)
            manager.StartCanvas?.ShowMoreGameView2();
    }

    protected override void Start() => Require<Button>().OnClick.AddListener(Click);
}

/// <summary>Makes a button open the more-games view, in the editions that have one.</summary>
public sealed class MoreGameBtn_VantrelHaiWai : Component
{
    public Button moreGameBtn = null!;

    protected override void Start() => moreGameBtn.OnClick.AddListener(() => MyADManager.Instance?.StartCanvas?.ShowMoreGameView1());
}
