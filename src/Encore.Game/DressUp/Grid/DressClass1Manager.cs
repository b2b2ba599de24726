/*
 * Hands the category rows to the grid shortly after start and leaves it at its last row; when
 * called, ShowAllItem scrolls from there back to the first, and SelectDefaultType opens a category
 * by tapping the first cell in view.
 */
namespace Encore.Game.DressUp;

/// <summary>Fills the category grid, and glides through it to show the child what there is.</summary>
public sealed class DressClass1Manager : Component
{
    public DressClass1Data? dressClass1Data;
    public Entity btnTemplate = null!;
    public List1GridAdapter gridAdapter = null!;

    public void DisplayInit()
    {
        if (dressClass1Data is null)
        {
            Log.Error("data is null!");
            return;
        }

        gridAdapter.SetItems(dressClass1Data.dataList);
        ToBottomShow();
    }

    public void ShowAllItem()
    {
        ToBottomShow();
        Invoke(nameof(ToTopShow), 0.1f);
    }

    public void ToBottomShow() => gridAdapter.JumpTo(gridAdapter.ItemCount - 1);

    public void ToTopShow() => gridAdapter.GlideTo(0, 1, replaceRunning: false);

    public void SelectDefaultType()
    {
        // With no data asset the count is null, and null > 0 is false, so nothing is tapped.
        if (dressClass1Data?.GetDataCount() > 0)
            gridAdapter.ClickDefaultBtn();
    }

    public void AddBtn(DressClass1 item) => btnTemplate.Instantiate(Transform).Require<Class1Btn>().data = item;

    protected override void Start() => Invoke(nameof(DisplayInit), 0.1f);
}
