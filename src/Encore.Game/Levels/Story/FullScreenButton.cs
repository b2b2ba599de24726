namespace Encore.Game.Levels;

/// <summary>Turns an entity into an invisible button as large as the screen.</summary>
internal static class FullScreenButton
{
    public static Button Make(Transform transform)
    {
        MyUI.ToFullScreen(transform);
        transform.GetOrAddComponent<Image>().Color = Color.Clear;
        return transform.GetOrAddComponent<Button>();
    }
}
