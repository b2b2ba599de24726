/*
 * A press and a pointer sliding in lead to the same handler, which pops the item once and then
 * ignores further calls while isTrigger is set.
 */
namespace Encore.Game.Presentation;

/// <summary>An item that pops, once, when it is pressed or a finger slides onto it.</summary>
public sealed class ClickBoom : Component
{
    public Entity? effectTemplate;
    [Names(typeof(NamedSoundGroup))]
    public string soundName = "";
    public MyMessage finMessage = new();
    public bool isTrigger;

    public void HandleAction()
    {
        // One touch can raise both pointer events; the second stops here. Nothing in this class
        // clears the flag.
        if (isTrigger)
            return;
        isTrigger = true;
        Transform.TweenScale(new Vector3(0.1f), 0.5f).OnComplete(() => MyUI.FadeImmediate(Transform, 0));
        // Made beside the item, not under it, so the shrinking and fading leave the effect alone.
        if (effectTemplate is not null)
            EntityTools.CreateEntity(effectTemplate, Transform.Parent).Transform.Position = Transform.Position;
        MyPlaySound.Play(soundName);
        // Sent at once, while the half-second shrink is still running.
        finMessage.SendMessage();
    }

    protected override void Start()
    {
        Entity.GetOrAddComponent<PointerDown>().trigger.AddListener(HandleAction);
        Entity.GetOrAddComponent<PointerEnter>().trigger.AddListener(HandleAction);
    }
}
