namespace Encore.Game.Presentation;

/// <summary>A progress bar that fills an image, with an icon riding at its head.</summary>
public sealed class ProgressBar2 : ProgressBar
{
    public ProgressBarDisplay display = null!;
    public Transform? headImg;
    public Transform headImgStartPos = null!;
    public Transform headImgEndPos = null!;

    /// <summary>Fired on changes of value, twice a second at most.</summary>
    public CallbackList valueChangeEvent = new();

    public override void ShowWithZero()
    {
        headImg.OrNull()?.Position = headImgStartPos.Position;
        if (Show())
            display.UpdateValue(0, 0);
    }

    public override void UpdateValue(float value, float duration)
    {
        display.UpdateValue(value, duration);
        if (headImg.Exists())
        {
            headImg.SetParent(headImgEndPos);
            var start = headImgEndPos.PointToLocal(headImgStartPos.Position);
            headImg.TweenLocalMove(start * (1 - value), duration).WithEase(Ease.Linear);
        }

        if (LimitExec.IsUsable("UpdateValue", 0.5f, this))
            valueChangeEvent.Invoke();
    }

    public override void Hide(bool check)
    {
        base.Hide(check);
        display.Set0();
    }
}
