namespace Encore.Game.DressUp;

/// <summary>
/// Opens the grid dress-up: it shows the categories, picks the first unless the child is quicker, and
/// offers the way on.
/// </summary>
public sealed class DressUpGameController : Component
{
    public DressClass1Manager? dressClass1Manager;

    /// <summary>The category to start with when there is no category grid.</summary>
    public Class1Btn? class1Btn;
    public DressClass2Manager dressClass2Manager = null!;
    public ModelScaleController? modelScaleController;
    public Button BGSpaceBtn = null!;
    public ViewItemDisplay? nextStepBtn;

    private bool HasCategory => dressClass2Manager.dressType != DressType.Error;

    public void Play() => Invoke(dressClass1Manager.Exists() ? nameof(ShowAllClass1) : nameof(ShowDefaultClass2_2), 1);

    public void ShowAllClass1()
    {
        if (!HasCategory)
            dressClass1Manager?.ShowAllItem();

        // Also for a child who has already chosen, or the next button would never come.
        Invoke(nameof(ShowDefaultClass2), 2);
    }

    public void ShowDefaultClass2()
    {
        if (!HasCategory)
            dressClass1Manager?.SelectDefaultType();
        nextStepBtn?.Show();
    }

    public void ShowDefaultClass2_2()
    {
        if (!HasCategory)
            class1Btn?.BtnClick();
        nextStepBtn?.Show();
    }

    protected override void Start()
    {
        dressClass1Manager ??= FindBelow<DressClass1Manager>();
        dressClass2Manager ??= FindBelow<DressClass2Manager>()!;
        modelScaleController ??= FindBelow<ModelScaleController>();
        BGSpaceBtn.OnClick.AddListener(dressClass2Manager.Hide);
    }
}
