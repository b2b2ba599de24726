/*
 * Starts the manager's sequence from a press, or from a pull across the list that holds the item.
 * Init chooses the gesture, SetEnable attaches or detaches ClickSelf accordingly, and Update hides
 * the item while the sequence plays and ends the click when the pointer lifts.
 */
namespace Encore.Game.Touch;

/// <summary>
/// A step that answers a press, or a pull out of its list, by starting another sequence. It never advances itself.
/// </summary>
public sealed class DragBtnSwitch : PressStep
{
    public bool HideUIWhenDrag;
    public MyMessage ClickMsg = new();
    public bool isPointCheck;
    public bool isVerticalCheck;
    public bool isHorizontalCheck;

    private DragDirectionCheckBtn Pull => This.GetOrAddComponent<DragDirectionCheckBtn>();

    public override void Init()
    {
        base.Init();
        var list = This.FindAbove<ScrollList>();
        isPointCheck |= list is null;
        // Moves along a list's own direction scroll it, so a vertical list needs a horizontal
        // pull. Flags set beforehand are kept, and horizontal wins if both are set.
        isHorizontalCheck |= list is { Vertical: true };
        isVerticalCheck |= list is { Vertical: false };
    }

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        if (value)
        {
            AddListener();
            return;
        }

        RemoveListener();
        This.Transform.CompleteTweens();
        // Brings the item back into view if it is disabled while the sequence has it hidden.
        MyUI.Fade(This, 1, FadeSeconds);
    }

    public void AddListener()
    {
        if (isHorizontalCheck)
            Pull.AddHorizontalListener(ClickSelf);
        else if (isVerticalCheck)
            Pull.AddVerticalListener(ClickSelf);
        else
            This.GetOrAddComponent<PointerDown>().trigger.AddListener(ClickSelf);
    }

    /// <summary>
    /// Has to take the same branch as AddListener, so the direction flags must not change in
    /// between; otherwise ClickSelf stays attached and the listener counts that weight the pull go
    /// wrong.
    /// </summary>
    public void RemoveListener()
    {
        if (isHorizontalCheck)
            Pull.RemoveHorizontalListener(ClickSelf);
        else if (isVerticalCheck)
            Pull.RemoveVerticalListener(ClickSelf);
        else
            This.GetOrAddComponent<PointerDown>().trigger.RemoveListener(ClickSelf);
    }

    public void ClickSelf()
    {
        isClicked = true;
        manager?.Play();
        lastClickTime = Time.Now;
        ClickMsg.SendMessage();
        if (HideUIWhenDrag)
            UIView.Hide();
    }

    public void ClickEnd()
    {
        isClicked = false;
        if (HideUIWhenDrag)
            UIView.Show();
    }

    protected override void Update()
    {
        if (manager is not null)
        {
            This.Transform.CompleteTweens();
            MyUI.FadeImmediate(This, manager.isPlaying ? 0 : 1);
            HintWhenIdle();
        }

        if (!isClicked)
            return;
        // Renewed throughout the hold, so it ends up as the time of release, not of the press.
        lastClickTime = Time.Now;
        if (!Pointer.IsHeld)
            ClickEnd();
    }
}
