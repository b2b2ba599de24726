/*
 * Both buttons go through SetShowing, which keeps the view and isShowing in step. Update times
 * touches only while that flag is set. Start also settles and announces a language when none is
 * stored, except in one edition.
 */
namespace Encore.Game.Foundation;

/// <summary>Opens and closes the language panel. In two editions a long hold on the open panel shows the house advert.</summary>
public sealed class MyLanguageSelectPack : Component
{
    private const float HoldSeconds = 5;

    public Entity view = null!;
    public Button showBtn = null!;
    public Button closeBtn = null!;
    public bool isShowing;
    public float touchTime;
    public float lastClick = float.MinValue;

    public void ShowView() => SetShowing(true);

    public void HideView() => SetShowing(false);

    protected override void OnCreate() => view.SetActive(false);

    protected override void Start()
    {
        showBtn.OnClick.AddListener(ShowView);
        closeBtn.OnClick.AddListener(HideView);
        // This check must precede Get, which itself stores the system's language when no key
        // exists and so makes HasKey true.
        if (Adverts.Edition == ADType.KelvaneHaiWai || MyAppLanguage.HasKey())
            return;
        MyAppLanguage.Set(MyAppLanguage.Get());
        MyLanguageEvent.UpdateValue();
    }

    protected override void Update()
    {
        if (!isShowing)
            return;
        // A touch anywhere counts, and lifting every finger clears the time, so two holds of 3
        // seconds don't add up.
        if (Pointer.TouchCount == 0)
        {
            touchTime = 0;
            return;
        }

        Log.Info("Input.touchCount 插页准备");
        if (TouchHold.Reaches(ref touchTime, HoldSeconds) && Adverts.Edition is ADType.Kelvane or ADType.KelvaneHaiWai)
            Adverts.Layer?.ShowHouseInterstitial();
    }

    private void SetShowing(bool showing)
    {
        lastClick = Time.Now;
        view.SetActive(showing);
        isShowing = showing;
    }
}
