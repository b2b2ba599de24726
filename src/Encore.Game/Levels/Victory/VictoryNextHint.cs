namespace Encore.Game.Levels;

/// <summary>
/// Shows an idle child the victory panel's next button once the confetti has flown, with the hand over the panel. The
/// hand goes away while the panel makes way, for photo mode or the corner menu, and comes back with it.
/// </summary>
public sealed class VictoryNextHint : BusComponent<ScreenShotEvent>
{
    public Transform next = null!;

    /// <summary>Real seconds that the panel shows before the hand comes.</summary>
    public float delay = 3;
    public string key = "victory";

    private float shownSince = float.NaN;
    private bool beckoning;

    // This scene's own: a scene left from photo mode, by the corner menu, never hears it close.
    private bool inPhotoMode;

    public override void OnBusEvent(ScreenShotEvent busEvent) => inPhotoMode = busEvent.EventName == ScreenShotEvent.OpenName;

    protected override void Update()
    {
        if (!Shows(next) || inPhotoMode)
        {
            shownSince = float.NaN;
            if (beckoning)
            {
                beckoning = false;
                Guide.instance.Cancel(key);
                Guide.instance.End();
            }

            return;
        }

        if (float.IsNaN(shownSince))
            shownSince = Time.UnscaledNow;
        if (beckoning || Time.UnscaledNow < shownSince + delay)
            return;
        beckoning = true;

        // The level is over: none of its own hints may come back, and a scene that silenced its guide gets it back.
        foreach (var left in Guide.instance.RepeatingKeys.ToArray())
            Guide.instance.Cancel(left);
        Guide.instance.End();
        Guide.instance.Entity.SetActive(true);
        DrawGuideOver(next);
        Guide.instance.CreateAtLoop(next, key);
    }

    /// <summary>Whether the button is up in full: the panel hides it by fading what holds it.</summary>
    private static bool Shows(Transform button) => button.Entity.IsActive && button.GroupAlpha() > 0.9f;

    /// <summary>Lifts the scene's guide above the canvas that holds the spot, which lies over the scene's own.</summary>
    private static void DrawGuideOver(Transform spot)
    {
        var order = 0;
        for (var above = spot; above is not null; above = above.Parent)
        {
            if (above.GetComponent<Canvas>() is { } canvas && (canvas.OverrideSorting || above.Parent is null))
            {
                order = canvas.SortingOrder;
                break;
            }
        }

        var own = Guide.instance.GetOrAddComponent<Canvas>();
        if (own.OverrideSorting && own.SortingOrder > order)
            return;
        own.OverrideSorting = true;
        own.SortingOrder = order + 1;
    }
}
