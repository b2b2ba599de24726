namespace Encore.Game.Touch;

/// <summary>Plays the join-the-dots lines below it one after another with one pen, and then puts the pen away.</summary>
public sealed class DragDrawLineManager : Component
{
    public DragDrawLine[] dragDrawLines = [];
    public DragItem dragItem = null!;
    public Transform? dragItemSlot;
    public int index;
    public CallbackList finEvent = new();

    public void Play()
    {
        index = -1;

        // An earlier drawing has left the pen frozen.
        dragItem.ActionEnd();
        PlayNext();
    }

    public void PlayNext()
    {
        if (++index >= dragDrawLines.Length)
        {
            Finish();
            return;
        }

        // Listening comes first, because a line without dots is over as soon as it is played.
        var line = dragDrawLines[index];
        line.finEvent.RemoveListener(PlayNext);
        line.finEvent.AddListener(PlayNext);
        line.Play();

        // By then the pen has left the last dot of the line before.
        MyDelayInvoke.Run(0.1f, () =>
        {
            if (!line.IsFinish())
                line.Arm(dragItem);
        });
    }

    public void Finish()
    {
        // The pen is taken from under the finger, so no release will drop it.
        dragItem.DragEnd();
        dragItem.ActionStart();
        dragItem.isActive = false;
        dragItem.Transform.SetParent(dragItemSlot);
        dragItem.Transform.TweenLocalMove(Vector3.Zero, 0.5f);
        finEvent.Invoke();
    }

    protected override void Start()
    {
        dragDrawLines = [.. FindAllBelow<DragDrawLine>()];
        dragItemSlot = dragItem.Transform.Parent;
    }
}
