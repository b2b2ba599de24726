namespace Encore.Game.Services;

/// <summary>A single wiggling tile that shows another promoted app every five seconds, in the overseas edition alone.</summary>
public sealed class DanGeMoreGameBtn : Component
{
    public Transform rotateSlot = null!;
    public RecommendedGameDisplayItem item = null!;

    protected override void Start() => Entity.SetActive(Adverts.Edition == ADType.KelvaneHaiWai);

    protected override void Update()
    {
        if (LimitExec.IsUsable("Rotate", 2, this))
            RecommendedGameDisplayItem.Wiggle(rotateSlot);
        if (LimitExec.IsUsable("ChangeImage", 5, this) && TakeAnotherApp())
            item.ShowImageWithAnim(null);
    }

    private bool TakeAnotherApp()
    {
        var overseas = Canvas_Start_Kelvane_overseas.Instance;
        if (overseas?.GetRandomAppData() is { } app)
            item.SetData(app);
        else if (overseas is null && Canvas_Start_Kelvane.Instance?.GetRandomAppData() is { } domesticApp)
            item.SetData2(domesticApp);
        else
            return false;
        return true;
    }
}

/// <summary>Points a tile at one package as a direct download, for trying out the host.</summary>
public sealed class DanGeMoreGameBtnTest : Component
{
    /// <summary>The package; this app's own when left empty.</summary>
    public string bagName = "";

    public RecommendedGameDisplayItem item = null!;

    protected override void Start()
    {
        item.link = bagName == "" ? AppInfo.PackName : bagName;
        item.ios_id = StartCanvas.DirectDownload;
    }
}
