namespace Encore.Game.Touch;

/// <summary>A step that lets some time pass.</summary>
public sealed class DelayOneTime : UIInteractiveItem
{
    public float delayTime = 1;

    public override void Play()
    {
        base.Play();

        // A wait left over from an earlier run would cut this one short.
        CancelInvoke(nameof(NextStep));
        Invoke(nameof(NextStep), delayTime);
    }
}

/// <summary>A step that sends a message, and waits until something calls <see cref="GoOn"/>.</summary>
public sealed class CallExternalMethod : UIInteractiveItem
{
    public MyMessage messageInfo = new();

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        if (value)
            messageInfo.SendMessage();
    }

    public void GoOn() => NextStep();
}

/// <summary>A step that waits to be advanced from outside, and can be asked to send a message.</summary>
public class UIInteractiveTriggerItem : UIInteractiveItem
{
    public Entity? triggerGO;
    public string triggerEventName = "Play";

    public virtual void SendEvent() => triggerGO.OrNull()?.SendMessage(triggerEventName);
}
