namespace Encore.Game.DressUp;

/// <summary>A finish button that comes out by itself at the third change on the controller above it.</summary>
public sealed class DressUpFinishBtn : Component
{
    private const int ChangesNeeded = 3;

    public int count;
    public bool isShow;

    protected override void Start()
    {
        isShow = false;
        count = 0;
        if (FindAbove<DressUpSystemCreate2>() is not { } controller)
            return;
        controller.dressUpChangeEvent.AddListener(CountChange);
        Entity.GetOrAddComponent<Button>().OnClick.AddListener(controller.Finish);
    }

    private void CountChange(string typeName, string itemName)
    {
        if (++count < ChangesNeeded || isShow)
            return;
        isShow = true;
        GetComponent<ViewItemDisplay>()?.Show();
    }
}

/// <summary>Shows the finish button of the controller beside it after enough changes of the listed types.</summary>
public class DressUpFinishCheck2 : Component
{
    public int changeCount = 3;
    public List<string> targetTypeNames = [];
    public int count;

    protected override void Start() => Require<DressUpSystemCreate2>().dressUpChangeEvent.AddListener(CountChange);

    protected virtual bool Counts(string typeName) => targetTypeNames.Contains(typeName);

    private void CountChange(string typeName, string itemName)
    {
        if (Counts(typeName) && ++count >= changeCount)
            Require<DressUpSystemCreate2>().ShowFinishBtn();
    }
}

/// <summary>The finish check in which, by default, each listed type counts only once.</summary>
public sealed class DressUpFinishCheck : DressUpFinishCheck2
{
    public bool oneTypeOneTime = true;

    protected override bool Counts(string typeName) => oneTypeOneTime ? targetTypeNames.Remove(typeName) : base.Counts(typeName);
}
