/*
 * Opens a box in a chain of timed steps: a touch on the trigger calls Cut, which waits before Play
 * turns the halves, and FadeAway then clears them and sends finishMessage.
 */
namespace Encore.Game.Levels;

/// <summary>A box whose halves swing apart and fade, a moment after a tool has touched its seam.</summary>
public sealed class CutOpen : Component
{
    public TriggerActivation? triggerActivation;
    public Transform left = null!;
    public Transform right = null!;
    public MyMessage finishMessage = new();

    public void AnimPlay() => Play();

    public void Play()
    {
        left.TweenRotate(new Vector3(0, 0, 90), 0.5f);
        // Both turns last equally long, so the end of this one stands for both.
        right.TweenRotate(new Vector3(0, 0, -90), 0.5f).OnComplete(FadeAway);
    }

    protected override void Start()
    {
        triggerActivation = FindBelow<TriggerActivation>();
        triggerActivation?.OnTrigger.AddListener(Cut);
    }

    private void Cut(Vector3 position, Entity tool)
    {
        // Disarms the seam at once, so that no second touch during the wait schedules another
        // Play.
        triggerActivation?.GetComponent<BoxCollider>()?.Enabled = false;
        triggerActivation?.OnTrigger.RemoveListener(Cut);
        Invoke(nameof(Play), 1.5f);
    }

    private void FadeAway()
    {
        MyUI.Fade(left, 0f, 0.5f);
        MyUI.Fade(right, 0f, 0.5f).OnComplete(() => finishMessage.SendMessage());
    }
}
