namespace Encore.Game.Presentation;

/// <summary>Cross-fades an old picture into a new one, under any of the names that scenes send.</summary>
public sealed class ItemFadeChange : Component
{
    public Transform? itemNew;
    public Transform? itemOld;

    public void Play()
    {
        MyUI.Fade(itemOld, 0f, 0.5f);
        MyUI.Fade(itemNew, 1f, 0.5f);
    }

    public void Show() => Play();

    public void AnimPlay() => Play();

    public void PlayAnim() => Play();

    /// <summary>Authoring aid: finds the children "new" and "old", and shows only the old one.</summary>
    public void EditorInit()
    {
        if (itemNew is null || itemOld is null)
            (itemNew, itemOld) = (Transform.Find("new"), Transform.Find("old"));
        if (itemNew is null || itemOld is null)
            return;
        MyUI.FadeImmediate(itemOld, 1);
        MyUI.FadeImmediate(itemNew, 0);
    }
}
