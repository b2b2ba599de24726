namespace Encore.Game.Presentation;

/// <summary>
/// Fades a hint that plays by itself out while a finger is down, so that the child's own hand is the only one on screen,
/// and back in once it lifts.
/// </summary>
public sealed class HideWhileHeld : Component
{
    public float fadeTime = 0.15f;

    private CanvasGroup? look;

    protected override void Start()
    {
        look = Entity.GetOrAddComponent<CanvasGroup>();
        look.BlocksRaycasts = false;
    }

    protected override void Update()
    {
        var shown = Pointer.IsHeld ? 0 : 1;
        look!.Alpha = fadeTime > 0 ? Numbers.MoveTowards(look.Alpha, shown, Time.UnscaledDelta / fadeTime) : shown;
    }
}
