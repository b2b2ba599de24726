namespace Encore.Game.Presentation;

/// <summary>Sends out one spreading, fading ring after another for as long as it is active.</summary>
public sealed class GuideParticleRound : Component
{
    public Entity ringTemplate = null!;
    public float interval = 0.5f;
    public float lastTime = float.MinValue;

    /// <summary>Does nothing: the rings run by themselves.</summary>
    public void Play()
    {
    }

    protected override void Update()
    {
        if (Time.Now <= lastTime + interval)
            return;
        lastTime = Time.Now;
        SendRing();
    }

    private void SendRing()
    {
        var ring = EntityTools.CreateEntity(ringTemplate, Transform);
        ring.Transform.LocalScale = new Vector3(0.2f);
        ring.Transform.TweenScale(new Vector3(2), 2);
        MyDelayInvoke.Run(1.5f, () => MyUI.Fade(ring, 0, 0.5f));
        ring.Destroy(3);
    }
}
