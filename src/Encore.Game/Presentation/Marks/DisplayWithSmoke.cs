/*
 * Smoke starts first, and the target fades in or out behind it a second later.
 */
namespace Encore.Game.Presentation;

/// <summary>Makes a target appear or vanish inside a puff of smoke.</summary>
public sealed class DisplayWithSmoke : Component
{
    public Transform targetTran = null!;
    public MyMessage finMsg = new();
    public ParticleSystem smokeParticle = null!;

    public void SmokeShow() => FadeInSmoke(1);

    public void SmokeHide() => FadeInSmoke(0);

    public void ShowSmokeParticle()
    {
        MyPlaySound.Play("光魔法");
        // Switched off first, so that switching on is a real change even if an earlier puff left
        // it active.
        smokeParticle.Entity.SetActive(false);
        smokeParticle.Entity.SetActive(true);
        smokeParticle.Play();
    }

    private void FadeInSmoke(float alpha)
    {
        ShowSmokeParticle();
        MyDelayInvoke.Run(1, () => MyUI.Fade(targetTran, alpha, 0.2f));
        // The fade runs from 1 to 1.2 seconds, so listeners hear of it 0.8 seconds after it ends.
        MyDelayInvoke.Run(2, () => finMsg.SendMessage());
    }
}
