namespace Encore.Game.Touch;

/// <summary>An image kept stretched between two entities, like a wire that is being pulled out.</summary>
public sealed class DragLine : Component
{
    public Image image = null!;
    public Transform startPos = null!;
    public Transform endPos = null!;

    /// <summary>Whether the line follows its ends.</summary>
    public bool isShowing;
    public ParticleSystem? liZi;
    public CallbackList finEvent = new();

    public void Play()
    {
    }

    /// <summary>Starts following, with only the particles to be seen.</summary>
    public void Show()
    {
        isShowing = true;
        MyUI.Fade(image.Transform, 0, 0);
        liZi.Switch(true);
    }

    /// <summary>Stops following, and leaves the line in view where it is.</summary>
    public void Hide()
    {
        Follow();
        isShowing = false;
        MyUI.Fade(image.Transform, 1, 0);
        liZi?.Stop();
    }

    public void Finish() => finEvent.Invoke();

    protected override void Start() => liZi?.Entity.SetActive(false);

    // Late, so that the line ends where a dragged end is drawn in the same frame.
    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        if (!isShowing)
            return;
        var length = Vector3.Distance(startPos.Position, endPos.Position) / CoordinateConversion.UIDistance2World;
        image.Transform.Position = (startPos.Position + endPos.Position) / 2;
        image.UIRect.SizeDelta = image.UIRect.SizeDelta with { Y = length };
        MyUI.LookAt(image.Transform, endPos, Direction.Up);
    }
}
