/*
 * Update drops a copy once the image has moved far enough and the interval allows it. Copies
 * circulate between two lists: CreateTail takes an idle one from tailItemList or builds one, keeps
 * it in tailItemUsingList while it fades, then hands it back. Stop destroys the copies in both
 * lists, so a later Play builds afresh.
 */
namespace Encore.Game.Presentation;

/// <summary>Leaves fading copies of an image behind it while it moves. Faded copies are used again.</summary>
public sealed class MySpriteTail : Component
{
    public float interval = 0.05f;
    public float duration = 0.5f;
    public Transform? tailParent;
    public List<Transform> tailItemList = [];
    public List<Transform> tailItemUsingList = [];
    public bool isPlaying = true;
    public Vector3 lastPos;

    public void Play() => isPlaying = true;

    public void Stop()
    {
        isPlaying = false;
        foreach (var copy in tailItemList.Concat(tailItemUsingList))
            EntityTools.Destroy(copy);
        tailItemList.Clear();
        tailItemUsingList.Clear();
    }

    public void CreateTail()
    {
        var copy = tailItemList.Count > 0 ? tailItemList[0] : NewCopy();
        tailItemList.Remove(copy);
        tailItemUsingList.Add(copy);
        copy.Position = Transform.Position;
        copy.SendToBack();
        // A reused copy ended its last fade at zero.
        MyUI.FadeImmediate(copy, 1);
        MyUI.Fade(copy, 0, duration).OnComplete(() =>
        {
            // Stop empties this list, so a fade that ends afterwards can't return a destroyed copy
            // to the idle ones.
            if (tailItemUsingList.Remove(copy))
                tailItemList.Add(copy);
        });
    }

    /// <summary>
    /// Two levels up, so copies don't move along with the image or its own parent.
    /// </summary>
    protected override void Start() => tailParent ??= Transform.Parent?.Parent;

    protected override void Update()
    {
        // Measured from the last copy, not the last frame, so slow movement adds up until it
        // passes one layout unit.
        var hasMoved = Vector3.Distance(Transform.Position, lastPos) > CoordinateConversion.UIDistance2World;
        if (!isPlaying || !hasMoved || !LimitExec.IsUsable(nameof(CreateTail), interval, this))
            return;
        lastPos = Transform.Position;
        CreateTail();
    }

    /// <summary>
    /// Picture, size and scale are read only here; a reused copy keeps those it was made with.
    /// </summary>
    private Transform NewCopy()
    {
        var copy = new Entity("Tail", tailParent);
        copy.UIRect.Size = UIRect.Size;
        copy.Transform.LocalScale = Transform.LocalScale;
        copy.Add(new Image { Picture = Require<Image>().Picture });
        copy.Add(new CanvasGroup { BlocksRaycasts = false });
        return copy.Transform;
    }
}
