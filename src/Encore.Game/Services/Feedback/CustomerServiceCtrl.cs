/*
 * The two buttons drive Show and Hide, which also take the banner away and bring it back by the
 * edition's own route. Both keep isShowing, which lets Update time a touch only while the panel is
 * up.
 */
namespace Encore.Game.Services;

/// <summary>The customer-service panel. For testers, a finger held on it for five seconds plays a video.</summary>
public sealed class CustomerServiceCtrl : Component
{
    public ViewItemDisplay bgView = null!;
    public ViewItemDisplay contentView = null!;
    public Button openBtn = null!;
    public Button closeBtn = null!;
    public float touchTime;
    public bool isShowing;

    public void Show()
    {
        bgView.Show();
        contentView.Show();
        MyADManager.StaticHideBanner();
        isShowing = true;
    }

    public void Hide()
    {
        bgView.Hide();
        contentView.Hide();
        if (Adverts.Edition == ADType.KelvaneHaiWai)
            Canvas_Start_Kelvane_overseas.Instance?.ShowBanner();
        else
            MyADManager.StaticShowBanner();
        isShowing = false;
    }

    protected override void Start()
    {
        openBtn.OnClick.AddListener(Show);
        closeBtn.OnClick.AddListener(Hide);
    }

    protected override void Update()
    {
        // Lifting the last finger or closing the panel starts the count again from zero.
        if (!isShowing || Pointer.TouchCount == 0)
        {
            touchTime = 0;
            return;
        }

        Log.Info("Input.touchCount 激励准备");
        // No position is tested, so a touch anywhere counts. The nulls mean that this video runs
        // no reward or close action.
        if (TouchHold.Reaches(ref touchTime, 5))
            MyADManager.StaticShowRewardVideo(null, null);
    }
}
