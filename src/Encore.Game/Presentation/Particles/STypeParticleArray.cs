namespace Encore.Game.Presentation;

/// <summary>The base of effects that shape themselves to the thing they celebrate.</summary>
public class DIYParticle : Component
{
    public virtual void Play(Transform target)
    {
    }
}

/// <summary>Winds streams of particles down a target, from the middle of its top edge to its bottom.</summary>
public sealed class STypeParticleArray : DIYParticle
{
    public Transform pos1_1 = null!;
    public Transform pos1_2 = null!;
    public Transform pos2_1 = null!;
    public Transform pos2_2 = null!;
    public STypeParticle[] particleArray = [];

    public override void Play(Transform target)
    {
        var half = target.UIRect.Size / 2 * CoordinateConversion.UIDistance2World;
        pos1_1.Position = pos1_2.Position = target.Position + new Vector3(0, half.Y, 0);
        pos2_1.Position = target.Position + new Vector3(-half.X, -half.Y, 0);
        pos2_2.Position = target.Position + new Vector3(half.X, -half.Y, 0);
        Play();
    }

    public void Play()
    {
        foreach (var stream in particleArray)
            stream.Play();
        Entity.Destroy(5);
    }
}
