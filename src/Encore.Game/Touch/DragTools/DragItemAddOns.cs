namespace Encore.Game.Touch;

/// <summary>Nudges a tool every few seconds while nothing is being touched.</summary>
public sealed class DragItemGuide : Component
{
    private const float Swell = 0.2f;

    public bool isActive = true;
    public CallbackList finEvent = new();

    private Tween nudge;
    private Action? nudgeAgain;

    public void Play()
    {
        if (Pointer.IsHeld)
            return;
        Nudge();
        World.DelayedCalls.Run(0.5f, nudgeAgain ??= Nudge);
    }

    public void Finish() => finEvent.Invoke();

    /// <summary>Ends a nudge, so that a tool picked up in the middle of one doesn't stay swollen.</summary>
    internal void Settle() => nudge.Complete();

    protected override void Update()
    {
        if (isActive && LimitExec.IsUsable("Guide", 3, this))
            Play();
    }

    private void Nudge()
    {
        if (!Pointer.IsHeld)
            nudge = MyUI.Spring(this, Swell);
    }
}

/// <summary>Keeps its entity inside the rectangle between two corner marks.</summary>
public sealed class DragItemRangeArea : Component
{
    public Transform leftTop = null!;
    public Transform rightBottom = null!;

    public void Play()
    {
    }

    protected override void LateUpdate()
    {
        var low = new Vector2(leftTop.Position.X, rightBottom.Position.Y);
        var high = new Vector2(rightBottom.Position.X, leftTop.Position.Y);
        Transform.Position = Vector2.Clamp(Transform.Position.XY(), low, high).WithZ(Transform.Position.Z);
    }
}

/// <summary>Rubs a tool's picture to and fro twice.</summary>
public sealed class DragItemRub : Component
{
    public UIRect displayTran = null!;

    public void AnimPlay()
    {
        Stroke(0);
        Stroke(0.2f);
    }

    private void Stroke(float delay) => displayTran.TweenAnchoredMove(new Vector2(20), 0.1f).WithDelay(delay).OnComplete(() =>
    {
        MyPlaySound.Play("shua");
        displayTran.TweenAnchoredMove(Vector2.Zero, 0.1f);
    });
}

/// <summary>Plays a sound when its tool is picked up, but not more often than an interval allows.</summary>
public sealed class DragItemSound : Component
{
    [Names(typeof(NamedSoundGroup))]
    public string soundName = "";
    public float intervalTime = 0.5f;
    public float lastSoundTime = float.MinValue;

    public void SoundPlay()
    {
        if (Time.Now <= lastSoundTime + intervalTime)
            return;
        MyPlaySound.Play(soundName);
        lastSoundTime = Time.Now;
    }

    public void SoundStop() => MyPlaySound.Stop(soundName);

    protected override void Start() => Require<DragItem>().ChildActionStartEvent.AddListener(SoundPlay);
}

/// <summary>Notes which tool belongs to which targets.</summary>
public sealed class DragItemToTarget : Component
{
    public Entity? DragItemGO;
    public Entity? TargetGO;
    public Transform[] TargetGOs = [];
    public Entity? particleTemplate;
}
