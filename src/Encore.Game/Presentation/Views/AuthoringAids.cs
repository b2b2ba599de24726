namespace Encore.Game.Presentation;

/// <summary>Switches off an entity that is only there while a scene is being laid out.</summary>
public sealed class MyEditorScriptCtrl : Component
{
    public bool isPlayOnEditor = true;
    public CallbackList finEvent = new();

    public void Play() { }

    public void Finish() => finEvent.Invoke();

    protected override void OnCreate() => Entity.SetActive(!isPlayOnEditor);
}

/// <summary>Notes the two ends and the image of a line, for trying it out in a scene.</summary>
public sealed class TestLine : Component
{
    public Transform? startPos;
    public Transform? endPos;
    public Image? image;
    public CallbackList finEvent = new();

    public void Play() { }

    public void Finish() => finEvent.Invoke();
}

/// <summary>Makes a layout aid invisible in play.</summary>
public sealed class DisplayInEditor : Component
{
    protected override void OnCreate() => MyUI.FadeImmediate(Entity, 0);
}

/// <summary>Marks a position.</summary>
public sealed class EditorMarkPos : Component;

/// <summary>An empty marker that scenes may carry.</summary>
public sealed class FindProject : Component;
