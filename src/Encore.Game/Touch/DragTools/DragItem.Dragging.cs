namespace Encore.Game.Touch;

// The round trip: picked up, following the pointer, frozen for an action, dropped, and back home.
public partial class DragItem
{
    /// <summary>Answers a press: picks the tool up, or wiggles it when it is not armed.</summary>
    public virtual void DragStart()
    {
        if (!isActive)
        {
            Refuse();
            return;
        }

        // A press on a tool that is already out would take its lifted place for its home.
        if (isPickUp)
            return;

        GetComponent<DragItemGuide>()?.Settle();
        Transform.KillTweens();
        ShowPicture(held: true);
        isPickUp = true;
        ChildActionStartEvent.Invoke();
        MyUI.Ray(this, false);
        if (ChangeTopCanvasWhenDrag)
            Lift();
        if (HideUIWhenDrag)
            UIView.Hide();
        touchOffsetPos = (Transform.Position - Pointer.WorldPosition).WithZ(0);
        EntityTools.SetActive(tuoWeiLiZi, true);
        tuoWeiLiZi.OrNull()?.Play();
    }

    /// <summary>Drops the tool where it is.</summary>
    public void DragEnd()
    {
        if (HideUIWhenDrag)
            UIView.Show();
        Transform.SetParent(oldParent);
        if (ChangeTopCanvasWhenDrag)
        {
            SortInnerCanvases(true);
            DrawOnTop(false);
            Transform.SiblingIndex = lastSiblingIndex;
        }

        MyUI.Ray(this, true);
        isInAction = false;
        isPickUp = false;
        ChildActionStopEvent.Invoke();
        tuoWeiLiZi.OrNull()?.Stop();
    }

    /// <summary>Freezes the tool for a target's action.</summary>
    public void ActionStart()
    {
        isInAction = true;
        DrawOnTop(false);
    }

    public void ActionEnd() => isInAction = false;

    /// <summary>Takes the tool back from a target's action: it goes on to the next target, or home.</summary>
    public void ContinueCtrl()
    {
        isInAction = false;
        DrawOnTop(false);
        MyUI.Ray(this, true);
        Transform.SetParent(Transform.Root);
        Trigger?.ContinueCtrl();
    }

    public void BackHome()
    {
        BackHomeSetting(backHomeTime);
        if (Trigger is { targetTrans.Count: 0 })
            PlayNext();
    }

    public void BackHomeImmediate() => BackHomeSetting(0);

    /// <summary>Glides home; with no duration it jumps to its parent's origin instead.</summary>
    public virtual void BackHomeSetting(float duration)
    {
        BackHomeAnimStart();
        DragEnd();
        if (duration > 0)
        {
            Transform.TweenLocalMove(defPos, duration);
            Transform.TweenLocalRotate(Vector3.Zero, duration);
        }
        else
        {
            Transform.LocalPosition = Vector3.Zero;
            Transform.LocalEulerAngles = Vector3.Zero;
        }

        World.DelayedCalls.Run(duration, ArriveHome);
    }

    public void BackHomeAnimStart()
    {
        Presses.RemoveListener(DragStart);
        isBackHomeAniming = true;
    }

    public void BackHomeAnimEnd()
    {
        ListenForPresses();
        isBackHomeAniming = false;
    }

    protected override void Update()
    {
        if (!isActive || !isPickUp || isInAction)
            return;
        if (Pointer.IsHeld)
            Follow();
        else if (AutoBackWhenCancel)
            BackHome();
        else
            DragEnd();
    }

    private void Follow()
    {
        Transform.MoveToPointer();
        if (!autoCloseMousePos)
            Transform.LocalPosition += touchOffsetPos / CoordinateConversion.UIDistance2World;
    }

    private void Refuse()
    {
        if (!ShakeWhenDisable)
            return;
        MyUI.PunchRotation(UIIcon.OrNull() ?? Transform);
        MyPlaySound.PlayDef(SoundName.Error);
    }

    private void Lift()
    {
        lastSiblingIndex = Transform.SiblingIndex;
        Transform.SetParent(Transform.Root);
        SortInnerCanvases(false);
        DrawOnTop(true);
    }

    private void ArriveHome()
    {
        ShowPicture(held: isPickUp);
        if (isFinish && MarkWhenFinish)
            ShowMark();
        BackHomeAnimEnd();
    }

    private void DrawOnTop(bool onTop)
    {
        if (ChangeTopCanvasWhenDrag)
            GetComponent<Canvas>()?.OverrideSorting = onTop;
    }

    private void SortInnerCanvases(bool byThemselves)
    {
        foreach (var canvas in changeOrderCanvasList)
            canvas.OrNull()?.OverrideSorting = byThemselves;
    }

    private void ShowPicture(bool held)
    {
        if (!UIIcon.Exists() || !DragImage.Exists())
            return;
        MyUI.FadeImmediate(UIIcon, held ? 0 : 1);
        UIIcon.Entity.SetActive(!held);
        MyUI.FadeImmediate(DragImage, held ? 1 : 0);
        DragImage.Entity.SetActive(held);
    }
}
