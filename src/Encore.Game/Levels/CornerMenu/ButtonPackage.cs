namespace Encore.Game.Levels;

/// <summary>The corner menu: one button that folds out the ways out of a level. A tap anywhere else folds them in again.</summary>
public sealed class ButtonPackage : Singleton<ButtonPackage>
{
    private const string PhotoModePath = "Canvas_public_相机/View/ScreenShotPackage横屏";
    private const float UsualSeconds = 0.3f;

    /// <summary>Taken from below the menu when left empty.</summary>
    public List<ButtonItem> items = [];
    public bool isOpen;

    /// <summary>The distance from one slot to the next.</summary>
    public float space = 200;

    public Button cancelBtn = null!;
    public Button startBtn = null!;
    public Button settingBtn = null!;
    public Button? mapBtn;
    public MyMessage finMsg = new();
    public CallbackList finEvent = new();
    public Entity? mask;

    public void Show() => Require<ViewItemDisplay>().Show();

    public void Hide() => Require<ViewItemDisplay>().Hide();

    public void ChangeDisplay(float time) => ChangeDisplay(!isOpen, time);

    /// <summary>Folds the menu out or in; a negative time means the usual one.</summary>
    public void ChangeDisplay(bool value, float time)
    {
        isOpen = value;
        foreach (var item in items)
            Slide(item.Transform, isOpen ? item.displayInfo2 : item.displayInfo1, time >= 0 ? time : UsualSeconds);
    }

    /// <summary>Opens the menu.</summary>
    public void DisplayType1()
    {
        mask ??= CreateMask();
        SetMaskCatches(true);
        ChangeDisplay(true, -1);
    }

    /// <summary>Closes the menu, and leaves photo mode in a scene that has one.</summary>
    public void DisplayType2()
    {
        ChangeDisplay(false, -1);
        if (World.Scenes.FindEntity(PhotoModePath) is not { } photoMode)
            return;
        photoMode.Require<ScreenShotManager>().Hide();
        Finish();
    }

    public void CloseMask()
    {
        DisplayType2();
        SetMaskCatches(false);
    }

    /// <summary>Closes the menu and leaves photo mode as it is.</summary>
    public void CloseMask_()
    {
        ChangeDisplay(false, -1);
        SetMaskCatches(false);
    }

    public void Finish()
    {
        finMsg.SendMessage();
        finEvent.Invoke();
    }

    protected override void OnCreate()
    {
        if (items.Count == 0)
            items = FindAllBelow<ButtonItem>();
        ChangeDisplay(false, 0);

        var ways = Require<SceneChangeCtrl>();
        cancelBtn.OnClick.AddListener(DisplayType2);
        startBtn.OnClick.AddListener(ways.ToStart);
        settingBtn.OnClick.AddListener(DisplayType1);
        mapBtn?.OnClick.AddListener(ways.ToMap);
        foreach (var item in items)
        {
            if (item.Name == "Like" && item.FindBelow<Button>() is { } like)
                Adverts.Layer?.AddRateUs(like.Entity);
        }
    }

    private void Slide(Transform button, ButtonDisplayInfo layout, float seconds)
    {
        var half = seconds / 2;
        if (layout.isDisplay)
            MyUI.DisplayTran(button, true);
        button.KillTweens();
        button.TweenLocalMove(layout.Slot * space, seconds)
            .OnStart(() => button.TweenRotate(new Vector3(0, 0, 60), half).WithDelay(half))
            .OnComplete(() => button.TweenRotate(Vector3.Zero, half).OnComplete(() => MyUI.DisplayTran(button, layout.isDisplay)));
    }

    private Entity CreateMask()
    {
        var created = new Entity("blackMask", Transform.Parent?.FindAbove<Canvas>()?.Transform);
        created.Transform.SendToBack();
        FullScreenButton.Make(created.Transform).OnClick.AddListener(CloseMask);
        MyUI.FadeImmediate(created, 0);
        return created;
    }

    private void SetMaskCatches(bool catches) => mask?.GetOrAddComponent<CanvasGroup>().BlocksRaycasts = catches;
}
