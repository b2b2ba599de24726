namespace Encore.Game.Presentation;

/// <summary>Shows a row of items one at a time, each in place of the last. Components embed it and step it.</summary>
public class ItemDisplayInOrder
{
    /// <summary>Its children are the items when <see cref="displayArray"/> is empty.</summary>
    public Transform? displayTranParent;
    public List<Transform> displayArray = [];

    /// <summary>Only the two fades and <see cref="DisplayAnimType.Scale"/> act.</summary>
    public DisplayAnimType displayAnimType = DisplayAnimType.Fade;
    public int currentIndex;
    public bool autoDisplayFirstItem;

    /// <summary>Finishes as the last item comes in, and keeps it shown.</summary>
    public bool displayLastItem = true;
    public CallbackList finishEvent = new();

    public int count => displayArray.Count;

    public virtual void Init()
    {
        if (count == 0 && displayTranParent.Exists())
            displayArray = [.. displayTranParent.Children];
        Rewind();
        if (autoDisplayFirstItem)
            ShowNext();
    }

    public virtual void Play()
    {
        Rewind();
        ShowNext();
    }

    /// <returns>True while more steps follow.</returns>
    public virtual bool ShowNext()
    {
        var leaving = currentIndex++;
        if (!displayLastItem || currentIndex != count)
            SetDisplay(leaving, false);
        SetDisplay(currentIndex, true);
        return GoesOn(currentIndex < count - (displayLastItem ? 1 : 0));
    }

    /// <summary>Steps backwards.</summary>
    /// <returns>True while more steps follow.</returns>
    public virtual bool ShowFinal()
    {
        SetDisplay(currentIndex--, false);
        SetDisplay(currentIndex, true);
        return GoesOn(currentIndex >= 1);
    }

    public void HideAllImmediate()
    {
        foreach (var item in displayArray)
        {
            Stop(item);
            MyUI.FadeImmediate(item, 0);
        }
    }

    public void SetDisplay(int index, bool value)
    {
        if (index >= 0 && index < count)
            ShowItem(displayArray[index], value, 0.5f);
    }

    public void ShowItem(Transform item, bool isShow, float duration)
    {
        Stop(item);
        if (displayAnimType == DisplayAnimType.Scale && isShow)
            MyUI.ScaleAndFade(item, true, 0.5f, Ease.OutBack);
        else if (displayAnimType is DisplayAnimType.Scale or DisplayAnimType.FadeFast)
            MyUI.Fade(item, isShow, 0.1f);
        else if (displayAnimType == DisplayAnimType.Fade)
            MyUI.Fade(item, isShow, duration);
    }

    // The fades run on the item's alpha group, and a fade left running would bring back an item just hidden, or take away
    // one just shown.
    private static void Stop(Transform item)
    {
        item.KillTweens();
        item.GetComponent<CanvasGroup>()?.KillTweens();
    }

    private void Rewind()
    {
        HideAllImmediate();
        currentIndex = -1;
    }

    private bool GoesOn(bool hasMore)
    {
        if (!hasMore)
            finishEvent.Invoke();
        return hasMore;
    }
}

/// <summary>A row of items that steps itself, evenly over a duration.</summary>
public sealed class ItemDisplayInOrderAuto : ItemDisplayInOrder
{
    public bool AutoShowFirstItem = true;
    public float duration;

    public override void Init()
    {
        base.Init();
        if (AutoShowFirstItem && count > 0)
            MyUI.FadeImmediate(displayArray[0], 1);
    }

    public override void Play()
    {
        currentIndex = AutoShowFirstItem ? 0 : -1;
        ShowNext();
    }

    public override bool ShowNext()
    {
        var hasMore = base.ShowNext();
        if (currentIndex < count - 1)
            MyDelayInvoke.Run(duration / count, () => ShowNext());
        return hasMore;
    }
}
