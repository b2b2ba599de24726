namespace Encore.Game.Presentation;

/// <summary>A debugging aid that logs when the pointer enters its rect.</summary>
public sealed class GuideClickPos : Component, IPointerEnterHandler
{
    public void OnPointerEnter(PointerEvent pointer) => Log.Info("Pointer enter");
}
