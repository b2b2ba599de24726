namespace Encore.Game.Presentation;

/// <summary>Switches the sparkle that marks a tool as the one to pick up.</summary>
public sealed class ParticleGuide : Component
{
    public Entity? liZi;

    public void Play()
    {
        if (!liZi.Exists())
            return;
        liZi.SetActive(true);
        foreach (var particles in liZi.FindAllBelow<ParticleSystem>())
            particles.Play();
    }

    public void Stop() => EntityTools.SetActive(liZi, false);

    /// <summary>Does nothing; tools send it.</summary>
    public void AnimPlay()
    {
    }
}
