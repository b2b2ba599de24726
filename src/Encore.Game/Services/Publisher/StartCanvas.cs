namespace Encore.Game.Services;

/// <summary>What the two start canvases share: the edition's scene lists, the installed apps, and the more-games slots.</summary>
public abstract class StartCanvas : Component
{
    /// <summary>The click mode in which a promoted app is downloaded by the host, not shown in the store.</summary>
    public const string DirectDownload = "2";

    public List<string> sceneNameList_NoBanner = ["start", "map"];
    public List<string> sceneNameList_ShowQuilloryAD = [];
    public Entity moreGameViewTemplate = null!;
    public Transform moreGameViewSlot = null!;
    public Transform moreGameViewSlot2 = null!;

    /// <summary>The click mode, which the catalogue's entry for this very app sets.</summary>
    public string ios_id = "";

    /// <summary>This app's own package name.</summary>
    public string appBag = "";

    /// <summary>The packages installed on the device.</summary>
    public List<string> appNameList = [];

    protected abstract RecommendedGameDialog? ExitDialog { get; }

    public string GetAppBag() => appBag;

    /// <summary>Takes the installed packages, joined by commas, and downloads the catalogue.</summary>
    public void SetAppList(string list)
    {
        appNameList = [.. list.Split(',', StringSplitOptions.RemoveEmptyEntries)];
        GetAppList();
    }

    public abstract void GetAppList();

    public void ShowMoreGameView1() => ShowMoreGameView(moreGameViewSlot);

    public void ShowMoreGameView2() => ShowMoreGameView(moreGameViewSlot2);

    public void ShowBanner() => MyDelayInvoke.Run(0.2f, MyADManager.StaticShowBanner);

    public bool IsCanShowBanner() =>
        moreGameViewSlot.ChildCount == 0 && moreGameViewSlot2.ChildCount == 0 && ExitDialog is not { isShowing: true }
        && !sceneNameList_NoBanner.Contains(MyADManager.ListedSceneName);

    public void ClearSave() => World.Preferences.DeleteAll();

    protected virtual void ShowMoreGameView(Transform slot)
    {
        ArrayTools.DestoryAllItems(slot.Children.Select(child => child.Entity));
        EntityTools.CreateEntity(moreGameViewTemplate, slot).Require<RecommendedGameList>().Show();
    }

    protected override void Start()
    {
        sceneNameList_NoBanner = sceneNameList_NoBanner.ConvertAll(name => name.ToLowerInvariant());
        sceneNameList_ShowQuilloryAD = sceneNameList_ShowQuilloryAD.ConvertAll(name => name.ToLowerInvariant());
    }
}
