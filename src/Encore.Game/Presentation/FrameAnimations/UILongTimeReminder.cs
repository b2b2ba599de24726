namespace Encore.Game.Presentation;

/// <summary>Wiggles a button that nobody has pressed for a while.</summary>
public sealed class UILongTimeReminder : Component
{
    public float lastReminderTime;
    public float waitTime = 5;

    public void InitInvoke()
    {
        GetComponent<Button>()?.OnClick.AddListener(ActionOneTime);
        GetComponent<PointerDown>()?.trigger.AddListener(ActionOneTime);
    }

    public void ActionOneTime() => UpdateReminderTime();

    public void UpdateReminderTime() => lastReminderTime = Time.Now;

    // The wait lets other components add their button or pointer handler first.
    protected override void Start() => Invoke(nameof(InitInvoke), 0.1f);

    protected override void Update()
    {
        if (Time.Now <= lastReminderTime + waitTime)
            return;
        MyUI.PunchRotation(Transform);
        UpdateReminderTime();
    }
}
