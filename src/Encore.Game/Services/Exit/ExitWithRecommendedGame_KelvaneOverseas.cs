/*
 * Draws three random apps at each opening from the list that the start canvas holds, so it
 * requests no list itself. Show comes from the base class, while Hide brings the banner back
 * through the canvas.
 */
namespace Encore.Game.Services;

/// <summary>The overseas editions' exit dialog, which draws on the catalogue that their start canvas has downloaded.</summary>
public sealed class ExitWithRecommendedGame_KelvaneOverseas : RecommendedGameDialog
{
    public Button exitBtn = null!;
    public Button moreGameBtn = null!;
    public Button? moreGameBtn2;

    public static ExitWithRecommendedGame_KelvaneOverseas? Instance => Slot.Value;

    private static InstanceSlot<ExitWithRecommendedGame_KelvaneOverseas> Slot =>
        World.State<InstanceSlot<ExitWithRecommendedGame_KelvaneOverseas>>();

    public override void Hide()
    {
        // The views close first, because NoBannerSceneList refuses the banner while isShowing is
        // true.
        base.Hide();
        Canvas_Start_Kelvane_overseas.Instance?.ShowBanner();
    }

    public override void TopViewInit()
    {
        if (Canvas_Start_Kelvane_overseas.Instance?.GetAppDataList() is { } apps)
            AppTiles.Show(displayItems, ArrayTools.GetRandomItem(apps, 3), (tile, app) => tile.SetData(app));
    }

    /// <summary>
    /// The first dialog to be created keeps the slot.
    /// </summary>
    protected override void OnCreate() => Slot.Value ??= this;

    protected override void Start()
    {
        // Bound here because the base class binds no button; the dialog stays up 0.3 seconds after
        // the press.
        backBtn.OnClick.AddListener(() => Invoke(nameof(Hide), 0.3f));
        exitBtn.OnClick.AddListener(World.Quit);
        moreGameBtn.OnClick.AddListener(ShowMoreGames);
        moreGameBtn2?.OnClick.AddListener(ShowMoreGames);
        EntityTools.SetActive(moreGameBtn2, false);
        EntityTools.SetActive(moreGameBtn, true);
        EntityTools.SetActive(exitBtn, true);
    }

    private static void ShowMoreGames() => Canvas_Start_Kelvane_overseas.Instance?.ShowMoreGameView2();
}
