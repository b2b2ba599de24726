/*
 * Lets slot fall from pos1 to the height of pos2 in one linear tween while sideways tweens swing
 * it out and back, which together draw the S. Play calls Reset first, because the swings measure
 * from the posOld and offsetX it takes from the markers, and then queues the swings by delay.
 */
namespace Encore.Game.Presentation;

/// <summary>Carries particle emitters down an S-shaped path: a steady fall with swings to either side.</summary>
public sealed class STypeParticle : Component
{
    public UIRect slot = null!;
    public UIRect pos1 = null!;
    public UIRect pos2 = null!;
    public float offsetX;
    public float time = 2;
    public Vector3 posOld;
    public int waveCount = 1;

    public void Play()
    {
        Reset();
        ToBottom(time, 0);
        // With time 2 and waveCount 2 a leg lasts 0.5 seconds and the swings start at 0, 0.5, 1
        // and 1.5, so the last ends with the fall.
        for (var i = 0; i < waveCount; i++)
        {
            var leg = time * 0.5f / waveCount;
            ToRight(leg, 2 * i * leg);
            ToLeft(leg, (2 * i + 1) * leg);
        }

        // Leaves the emitters running at the bottom for as long again as the fall took.
        MyDelayInvoke.Run(2 * time, () => ParticlePlay(false));
    }

    public void Reset()
    {
        posOld = pos1.Transform.Position;
        // Negative when pos2 lies left of pos1, and ToRight then swings left.
        offsetX = pos2.Transform.Position.X - posOld.X;
        slot.Transform.Position = posOld;
        MyDelayInvoke.SkipFrame(() => ParticlePlay(true));
    }

    public void ToBottom(float time, float delay) => MoveLevelWith(pos2, time, delay);

    public void ToTop(float time, float delay) => MoveLevelWith(pos1, time, delay);

    public void ToRight(float time, float delay) => Swing(offsetX, time, delay);

    public void ToLeft(float time, float delay) => Swing(-offsetX, time, delay);

    public void ParticlePlay(bool value)
    {
        foreach (var particles in slot.FindAllBelow<ParticleSystem>())
        {
            if (value)
                particles.Play();
            else
                particles.Stop();
        }
    }

    protected override void OnCreate() => ParticlePlay(false);

    private void MoveLevelWith(UIRect marker, float seconds, float delay) =>
        slot.Transform.TweenMoveY(marker.Transform.Position.Y, seconds).WithEase(Ease.Linear).WithDelay(delay);

    private void Swing(float reach, float seconds, float delay) =>
        slot.Transform.TweenMoveX(posOld.X + reach, seconds / 2).WithEase(Ease.OutQuad).WithDelay(delay)
            .OnComplete(() => slot.Transform.TweenMoveX(posOld.X, seconds / 2).WithEase(Ease.InQuad));
}
