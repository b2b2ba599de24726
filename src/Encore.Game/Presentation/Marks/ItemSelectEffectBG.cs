/*
 * One glow is shared through the world's state: OnCreate registers it there, and Instance builds
 * it from a template when none is registered. Show hangs it under the chosen item, behind the
 * item's other children, and sets off a sound and a delayed burst of particles.
 */
namespace Encore.Game.Presentation;

/// <summary>The glow behind the chosen list item. A scene has one, which moves from choice to choice.</summary>
public sealed class ItemSelectEffectBG : Component
{
    public static ItemSelectEffectBG? instance => World.State<InstanceSlot<ItemSelectEffectBG>>().Value;

    public static ItemSelectEffectBG Instance => instance ?? CreateShared();

    public void Show(Transform parent)
    {
        Transform.SetParent(parent, keepWorldPlace: false);
        Transform.SendToBack();
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalScale = Vector3.One;
        Invoke(nameof(ShowParticle), 0.1f);
        MyPlaySound.PlayDef(SoundName.Btn);
    }

    public void Show(Transform parent, Vector3 position)
    {
        Show(parent);
        // The burst waits 0.1 seconds and reads the position only then, so it appears here and not
        // at the parent's centre.
        Transform.Position = position;
    }

    public void ShowParticle() => ParticleManager.Instance.Show(Transform.Position, ParticleName.SmallSuccess);

    protected override void OnCreate() => World.State<InstanceSlot<ItemSelectEffectBG>>().Value = this;

    private static ItemSelectEffectBG CreateShared()
    {
        var highlight = EntityTools.CreateEntity("ItemSelectEffectBGTemplate", null)!;
        // The glow lies within a tappable item and must not take its touches.
        highlight.Require<Image>().TakesTouches = false;
        return highlight.Require<ItemSelectEffectBG>();
    }
}
