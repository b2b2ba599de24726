namespace Encore.Game.Presentation;

/// <summary>Switches particle systems together with their entities, so that nothing lingers when a view goes.</summary>
public static class ParticleSwitch
{
    public static void Switch(this ParticleSystem? particles, bool on)
    {
        if (!particles.Exists())
            return;
        particles.Entity.SetActive(on);
        if (on)
            particles.Play();
        else
            particles.Stop();
    }

    public static void SwitchAll(this List<ParticleSystem> all, bool on)
    {
        foreach (var particles in all)
            particles.Switch(on);
    }
}
