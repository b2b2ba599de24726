namespace Encore.Game.Touch;

/// <summary>A step that does its job the moment it is played, and lets the sequence go straight on.</summary>
public abstract class InstantStep : UIInteractiveItem
{
    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        if (!value)
            return;
        Act();
        NextStep();
    }

    protected virtual void Act()
    {
    }
}

/// <summary>A step that sends a message.</summary>
public sealed class SendMessageOneTime : InstantStep
{
    public MyMessage myMessage = new();

    protected override void Act() => myMessage.SendMessage();
}

/// <summary>A step that names an event and its receiver but sends nothing; it only logs a missing receiver.</summary>
public sealed class SendEventOneTime : InstantStep
{
    public Entity? triggerGO;
    public string eventName = "Play";

    protected override void Act()
    {
        if (!triggerGO.Exists())
            Log.Info("triggerGO is null");
    }
}

/// <summary>A step that holds the settings of a change of scale, and changes nothing.</summary>
public sealed class UIItemScale : InstantStep
{
    public Vector2 ScaleOld = Vector2.One;
    public Vector2 ScaleNew = Vector2.One;
    public float Time = 0.2f;
    public Ease ease = Ease.Linear;
    public bool ImmediateFinish;
}

/// <summary>A step that plays a sound.</summary>
public sealed class UIItemSound : InstantStep
{
    [Names(typeof(NamedSoundGroup))]
    public string soundName = "";

    protected override void Act() => MyPlaySound.Play(soundName);
}

/// <summary>A step that sets off an effect where its entity stands.</summary>
public sealed class ParticleDisplay : InstantStep
{
    public Entity? template;

    protected override void Act()
    {
        if (!template.Exists())
            return;
        var effect = template.Instantiate(This.Transform.Parent);
        effect.Transform.Position = This.Transform.Position;
        effect.GetOrAddComponent<DestroyByTime>().time = 10;
    }
}

/// <summary>A step that finishes one sequence and starts another.</summary>
public sealed class ItemRelay : InstantStep
{
    public Entity? endItem;
    public Entity? startItem;

    protected override void Act()
    {
        ManagerOn(endItem, "endItem don't have UIInteractiveManager")?.Finish();
        ManagerOn(startItem, "startItem don't have UIInteractiveManager")?.Play();
        Log.Info("ItemRelay finish");
    }

    private static UIInteractiveManager? ManagerOn(Entity? entity, string complaint)
    {
        var manager = entity.OrNull()?.GetComponent<UIInteractiveManager>();
        if (entity.Exists() && manager is null)
            Log.Info(complaint);
        return manager;
    }
}
