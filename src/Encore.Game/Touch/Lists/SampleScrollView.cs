namespace Encore.Game.Touch;

/// <summary>A vertical list of equal cells, each in a pack of its own. It stays invisible until it is laid out.</summary>
public sealed class SampleScrollView : SampleList
{
    private const string PackName = "ButtonPack";

    /// <summary>When set, the list is rebuilt on start from copies of this entity's children.</summary>
    public Transform? dataParent;
    public float btnWidth;
    public float btnHeight = 70;
    public float duration = 0.5f;

    protected override ScrollBar? Bar => List.VerticalBar;

    public void Init()
    {
        if (dataParent.Exists())
        {
            content.DestoryAllChild();
            foreach (var cell in dataParent.Children)
                cell.Entity.Instantiate(AddPack()).Transform.LocalPosition = Vector3.Zero;
        }

        Invoke(nameof(ToBottom), 0.01f);
    }

    /// <summary>Moves the items that aren't packed yet into the list.</summary>
    public void InitWithData(Transform[] items)
    {
        foreach (var item in items.Where(item => item.Parent?.Name != PackName))
        {
            item.SetParent(AddPack(), keepWorldPlace: false);
            item.LocalPosition = Vector3.Zero;
        }

        ToBottom();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        MyUI.FadeImmediate(Transform, 0);
    }

    protected override void Start() => Init();

    protected override void Update() => Glide(0, 1, startTime, duration);

    private Transform AddPack()
    {
        var pack = content.AddChild(PackName);
        pack.UIRect.Size = new Vector2(btnWidth, btnHeight);
        return pack;
    }
}

/// <summary>Marks a cell of a sample list.</summary>
public sealed class SampleScrollViewButton : Component;
