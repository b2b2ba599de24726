namespace Encore.Game.Presentation;

/// <summary>Fades an item in and tosses its picture up, while the spinner beside it turns.</summary>
public sealed class ItemShowAnim : Component
{
    public Transform image = null!;

    public void Show()
    {
        MyUI.Fade(Transform, 1f, 0.2f);
        Require<UIRotate>().PlayAnim();
        image.TweenLocalMove(new Vector3(0, 150, 0), 0.5f).OnComplete(() => image.TweenLocalMove(Vector3.Zero, 1.5f));
        Invoke(nameof(Land), 2);
    }

    private void Land()
    {
        Require<UIRotate>().Stop();
        MyPlaySound.Play("小升级");
    }
}
