namespace Encore.Game.Services;

/// <summary>Shows a control only while a rewarded video is ready.</summary>
public class RewardBtnDisplay : BusComponent<RewardBtnEvent>
{
    public virtual void UpdateDisplay() => MyUI.FadeWithRay(this, MyADManager.CanReward ? 1 : 0, 0);

    public void Show() => MyUI.FadeWithRay(this, 1, 0);

    public void Hide() => MyUI.FadeWithRay(this, 0, 0);

    public override void OnBusEvent(RewardBtnEvent busEvent)
    {
        if (busEvent.EventName == RewardBtnEvent.RefreshAllName)
            UpdateDisplay();
    }

    protected override void Start() => UpdateDisplay();
}

/// <summary>Lets a control be used, or seen, or both, only while a rewarded video is ready.</summary>
public sealed class RewardBtnEnable : RewardBtnDisplay
{
    public bool isChangeEnable = true;
    public bool isChangeDisplay = true;

    public override void UpdateDisplay()
    {
        if (isChangeEnable)
            SetUsable(MyADManager.CanReward);
        if (isChangeDisplay)
            base.UpdateDisplay();
    }

    public void Enable() => SetUsable(true);

    public void Disable() => SetUsable(false);

    private void SetUsable(bool isUsable)
    {
        MyUI.Ray(this, isUsable, 0.5f);
        GetComponent<Button>()?.Enabled = isUsable;
    }
}
