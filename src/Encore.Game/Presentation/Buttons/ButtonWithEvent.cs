namespace Encore.Game.Presentation;

/// <summary>Turns a click into a named message.</summary>
public sealed class ButtonWithEvent : Component
{
    public MyMessage clickMsg = new();

    protected override void Start() => Entity.GetOrAddComponent<Button>().OnClick.AddListener(() => clickMsg.SendMessage());
}
