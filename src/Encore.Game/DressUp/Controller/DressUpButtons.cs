namespace Encore.Game.DressUp;

/// <summary>A button that hands its tag to a dress-up controller.</summary>
public abstract class DressUpButton : Component
{
    public DressUpSystemCreate2? modelManager;

    /// <summary>With no controller given, the nearest one above serves, so that a template needn't name it.</summary>
    public bool findModelManagerAbove;

    public abstract void Click();

    protected override void OnCreate()
    {
        if (findModelManagerAbove)
            modelManager ??= FindAbove<DressUpSystemCreate2>();
        Entity.GetOrAddComponent<Button>().OnClick.AddListener(Click);
    }
}

/// <summary>Opens a category. Pulling the button out of its list counts as a tap.</summary>
public sealed class DressUpClass1BtnClick : DressUpButton
{
    public override void Click()
    {
        if (TryGetComponent<DressUpDataItem>(out var category))
            modelManager?.ChangeClass1(category);
    }

    public void InitInvoke()
    {
        if (!TryGetComponent<DragDirectionCheckBtn>(out var pull))
            return;
        if (pull.checkVertical)
            pull.AddHorizontalListener(Click);
        if (pull.checkHorizontal)
            pull.AddVerticalListener(Click);
    }

    // The direction check learns its list's axes in its own start.
    protected override void Start() => Invoke(nameof(InitInvoke), 0.1f);
}

/// <summary>Chooses an item, or clears its type.</summary>
public sealed class DressUpClass2BtnClick : DressUpButton
{
    public override void Click()
    {
        // The particle service is one to a scene, which makes this one limit for all item buttons.
        if (!LimitExec.IsUsable(nameof(DressUpClass2BtnClick), 0.1f, ParticleManager.Instance) || modelManager is null)
            return;
        var item = Require<DressUpDataItem>();
        if (item.isClearItem)
        {
            modelManager.ClearType(item);
            MyPlaySound.Play("click_btn");
        }
        else
        {
            modelManager.ChangeItem(item, true);
        }
    }
}
