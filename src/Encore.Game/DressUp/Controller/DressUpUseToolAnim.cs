namespace Encore.Game.DressUp;

/// <summary>Makes a make-up tool hop at its resting place, to show that it is the one to use now.</summary>
public sealed class DressUpUseToolAnim : Component
{
    public Transform? item;
    public Vector3 defPos;

    public void Play()
    {
        if (!item.Exists())
            return;
        UIRect.AnchoredPosition = defPos.XY();
        var jump = item.GetOrAddComponent<UIJumpAnim>();
        jump.autoStart = false;
        jump.isLoop = false;
        jump.Stop();
        jump.PlayOneTime();
    }

    protected override void Start() => defPos = UIRect.AnchoredPosition3D;
}
