/*
 * Shows one child of a container by name and fades out its siblings, either for a dropped entity
 * or for a name given directly. Both ways lead into ChangeChain, which follows the Association
 * links, raises each display's event and has ShowOnly update its contents. The two differ in
 * whether the siblings are also switched off.
 */
namespace Encore.Game.DressUp;

/// <summary>A target that shows the one of its contents that is named like the item dropped on it.</summary>
public sealed class ChangeDisplayManager : Component
{
    /// <summary>The parent of the possible contents: this entity, unless set.</summary>
    public Transform? content;

    /// <summary>Another display that changes along with this one.</summary>
    public ChangeDisplayManager? Association;
    public CallbackList changeDisplayEvent = new();
    public DIYParticle? dIYParticleTemplate;
    public ParticleSystem? liZi;
    public bool isChangeGOActive;

    private IReadOnlyList<Transform> Contents => (content ?? Transform).Children;

    public void ChangeDisplay(Entity dropped) => ChangeDisplay(dropped, true);

    /// <summary>
    /// The name comes from the dropped entity's EntityInfo. Without one it is null: the events
    /// still fire, but the contents stay as they are.
    /// </summary>
    public void ChangeDisplay(Entity dropped, bool showParticle) =>
        ChangeChain(dropped.GetComponent<EntityInfo>()?.valueName, showParticle, switchOthersOff: false);

    public void ChangeDisplayWithName(string name, bool showParticle) => ChangeChain(name, showParticle, switchOthersOff: true);

    /// <summary>
    /// Goes by the switch, not by the fading: the first child in order that is switched on, or an
    /// empty string if none is.
    /// </summary>
    public string GetActiveName() => Contents.FirstOrDefault(child => child.Entity.IsSwitchedOn)?.Name ?? "";

    public void Particle(Transform target)
    {
        // The DIYParticle template takes precedence over liZi; with neither, the shared small
        // effect and its own sound serve.
        if ((dIYParticleTemplate?.Entity ?? liZi?.Entity) is not { } template)
        {
            ParticleManager.SmallSuccess(target);
            MyPlaySound.PlayDef(SoundName.ChangeItem);
            return;
        }

        // The effect is created under the root rather than under the target, so its position has
        // to be copied over.
        var effect = EntityTools.CreateEntity(template, Transform.Root);
        effect.Transform.Position = target.Position;
        if (dIYParticleTemplate is not null)
            effect.Require<DIYParticle>().Play(target);
        else
            effect.Require<ParticleSystem>().Play();
        MyPlaySound.Play("变身音效");
    }

    /// <summary>Does nothing; scenes may bind it.</summary>
    public void ShowTest()
    {
    }

    protected override void OnCreate() => content ??= Transform;

    protected override void Start() =>
        GetComponent<TriggerActivation>()?.OnTrigger.AddListener((_, dropped) => ChangeDisplay(dropped));

    private void ChangeChain(string? name, bool showParticle, bool switchOthersOff)
    {
        HashSet<ChangeDisplayManager> changed = [];
        // Adding a display that was already visited fails, which ends the walk when links form a
        // ring: A to B to A changes each once.
        for (var manager = this; manager.Exists() && changed.Add(manager); manager = manager.Association)
        {
            // Listeners run before this display's contents change, so they still find the old
            // state.
            manager.changeDisplayEvent.Invoke();
            // Only the display that was called first plays the effect, while each one's own
            // isChangeGOActive counts after a drop.
            if (name is not null)
                manager.ShowOnly(name, showParticle && manager == this, switchOthersOff || manager.isChangeGOActive);
        }
    }

    private void ShowOnly(string name, bool showParticle, bool switchOthersOff)
    {
        foreach (var child in Contents.ToList())
        {
            var isChosen = child.Name == name;
            // After a drop on "Hat" with isChangeGOActive off, a sibling "Bow" keeps its switch
            // and is only faded to 0. A name that matches no child fades them all.
            if (isChosen || switchOthersOff)
                child.Entity.SetActive(isChosen);
            MyUI.FadeImmediate(child, isChosen ? 1 : 0);
            if (isChosen && showParticle)
                Particle(child);
        }
    }
}
