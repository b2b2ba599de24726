namespace Encore.Game.Levels;

/// <summary>Makes a still figure breathe: it swells and shrinks slowly while its feet stay put.</summary>
public sealed class CharacterSampleAnim_idle : Component
{
    public float sizeMin = 0.99f;
    public float sizeMax = 1.01f;
    public float timeMin = 10;
    public float timeMax = 15;

    /// <summary>The figure's height; when negative, that of its UI rect.</summary>
    public float height = -1;
    public float origionY;
    public bool autoStart = true;

    private Action? breatheIn;
    private Action? breatheOut;

    public void PlayAnim() => Scale1();

    protected override void Start()
    {
        if (height < 0)
            height = UIRect.Size.Y;
        origionY = UIRect.AnchoredPosition.Y;
        if (autoStart)
            Scale1();
    }

    private void Scale1() => Breathe(sizeMax, breatheOut ??= Scale2);

    private void Scale2() => Breathe(sizeMin, breatheIn ??= Scale1);

    private void Breathe(float size, Action next)
    {
        var seconds = Chance.Range(timeMin, timeMax);
        Transform.TweenScale(new Vector3(size), seconds);
        Transform.TweenLocalMoveY(origionY + height * 0.5f * (size - 1), seconds).OnComplete(next);
    }
}
