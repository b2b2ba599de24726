namespace Encore.Game.Touch;

/// <summary>Lets presses on the see-through parts of an image fall through to what lies behind.</summary>
public sealed class TransparentAreaClick : Component
{
    public Image? image;

    public void Play() { }

    protected override void Start()
    {
        image = GetComponent<Image>();
        image?.AlphaHitThreshold = 0.1f;
    }
}
