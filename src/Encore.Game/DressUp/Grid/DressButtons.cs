namespace Encore.Game.DressUp;

/// <summary>The base of the category and item buttons that show their icon in an image of their own.</summary>
public abstract class IconButton : Component
{
    public Image iconImg = null!;

    public void SetIcon(Picture newIcon)
    {
        iconImg.Picture = newIcon;
        iconImg.SetNativeSize();
    }
}

/// <summary>A category button outside any grid.</summary>
public sealed class Class1Btn : IconButton
{
    public DressClass1 data = new();

    public void SetData(DressClass1 item) => data = item;

    public void BtnClick()
    {
        DressUpEvent.ChangeType(data.type);
        MyPlaySound.Play("click_btn");
        ParticleManager.Instance.Show(Transform.Position, "Star");
    }

    protected override void Start() => Entity.GetOrAddComponent<Button>().OnClick.AddListener(BtnClick);
}

/// <summary>An item button outside any grid.</summary>
public sealed class Class2Btn : IconButton
{
    public int itemId;
    public float minHeight = 50;
    public float minWidth = 50;

    public void SetData(DressDataItem item)
    {
        itemId = item.id;
        UpdateBtnSize();
    }

    public void UpdateBtnSize() => UIRect.Size = Vector2.Max(new Vector2(minWidth, minHeight), iconImg.UIRect.Size);

    public void BtnClick() => DressUpEvent.ChangeItem(itemId);

    protected override void Start() => Entity.GetOrAddComponent<Button>().OnClick.AddListener(BtnClick);
}
