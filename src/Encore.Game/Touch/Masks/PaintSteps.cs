namespace Encore.Game.Touch;

/// <summary>A painting step that starts a sequence, and pushes it and the brush's on when the picture is painted.</summary>
public sealed class ImageChangeManager : Component
{
    public Transform imageTran = null!;
    public Transform startUI = null!;
    public Transform dragTool = null!;
    public CallbackList finEvent = new();

    public void Play() => startUI.Require<UIInteractiveManager>().Play();

    public void Finish()
    {
        finEvent.Invoke();
        Log.Info("ImageChangeManager.Finish");
        startUI.Require<UIInteractiveManager>().PlayNext();
        dragTool.Require<UIInteractiveManager>().PlayNext();
    }

    protected override void Start() => imageTran.Require<ImageChange2>().finishEvent.AddListener(Finish);
}

/// <summary>A painting step whose brush is always ready: it puts the brush away and reports when the picture is painted.</summary>
public sealed class BrushChangeImage : Component
{
    public Transform? StartBtn;
    public Transform BrushDragItem = null!;
    public Transform ImageTrigger = null!;
    public bool ShowFinishMark = true;
    [Names(typeof(NamedSoundGroup))]
    public string TriggerSoundName = "";
    public MyMessage finMsg = new();
    public CallbackList finEvent = new();

    public void Finish()
    {
        BrushDragItem.Require<UIInteractiveManager>().PlayNext();
        StartBtn?.Require<UIInteractiveManager>().PlayNext();
        finMsg.SendMessage();
        finEvent.Invoke();
    }

    protected override void Start() => ImageTrigger.GetOrAddComponent<ImageChange2>().finishEvent.AddListener(Finish);
}
