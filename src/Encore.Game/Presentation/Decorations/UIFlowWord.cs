/*
 * Moves the word up for its whole life of 3 seconds, while a delayed call starts the fade at 2.5
 * seconds, so that it ends just as the entity is destroyed.
 */
namespace Encore.Game.Presentation;

/// <summary>A word that floats up, fades and is gone.</summary>
public sealed class UIFlowWord : Component
{
    private const float Rise = 500 * CoordinateConversion.UIDistance2World;
    private const float Life = 3;
    private const float FadeTime = 0.5f;

    public bool AutoPlay = true;

    public void Play()
    {
        Transform.TweenMove(Transform.Position + Vector3.UnitY * Rise, Life).WithEase(Ease.Linear);
        MyDelayInvoke.Run(Life - FadeTime, () => MyUI.Fade(Transform, 0, FadeTime));
        Entity.Destroy(Life);
    }

    protected override void Start()
    {
        if (AutoPlay)
            Play();
    }
}
