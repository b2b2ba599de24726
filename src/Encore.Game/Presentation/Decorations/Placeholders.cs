namespace Encore.Game.Presentation;

/// <summary>A base for decorations that prepare themselves on start and then play.</summary>
public class UIAnimBase : Component
{
    public bool autoStart = true;

    public virtual void Init()
    {
    }

    public virtual void Play()
    {
    }

    protected override void Start()
    {
        Init();
        if (autoStart)
            Play();
    }
}

/// <summary>A base for things that answer to being picked up and put down.</summary>
public class PickUpItemAnimBase : Component
{
    public virtual void PickUp() => Log.Info("PickUp");

    public virtual void PickDown() => Log.Info("PickDown");

    public void Play()
    {
    }
}

/// <summary>Holds a row of skeletal players and their times for scenes; it has no behaviour.</summary>
public sealed class AnimArrayPlay : Component
{
    public Skeleton[] array = [];
    public float[] times = [];
    public int index;
}

/// <summary>A marker without behaviour.</summary>
public sealed class HideAnim : Component;
