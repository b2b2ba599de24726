namespace Encore.Game.Presentation;

/// <summary>Switches particle systems together with their entities, so that nothing lingers when a view goes.</summary>
public static class ParticleSwitch
{
    public static void Switch(this ParticleSystem? particles, bool on)
    {
        if (!particles.Exists())
            return;
        if (on)
        {
            particles.ActivateAndPlay();
            return;
        }

        particles.Entity.SetActive(false);
        particles.Stop();
    }

    public static void SwitchAll(this List<ParticleSystem> all, bool on)
    {
        foreach (var particles in all)
            particles.Switch(on);
    }
}
