namespace Encore.Game.Levels;

/// <summary>The bin, which takes a piece of rubbish out of the child's hand and keeps it.</summary>
public sealed class Lv5LaJiDragAnim : ToolAction
{
    /// <summary>Above the opening.</summary>
    public Transform startPos = null!;

    /// <summary>Inside the bin.</summary>
    public Transform endPos = null!;

    public override void AnimPlay(Entity targetGO)
    {
        targetGO.GetComponent<Canvas>()?.OverrideSorting = false;
        targetGO.Transform.TweenMove(startPos.Position, 0.2f);
        MyDelayInvoke.Run(0.2f, () => DropIn(targetGO.Transform));
    }

    private void DropIn(Transform rubbish)
    {
        rubbish.SetParent(Transform);
        rubbish.TweenMove(endPos.Position, 0.5f);
        rubbish.TweenScale(new Vector3(0.3f), 0.5f);
        MyDelayInvoke.Run(0.5f, () =>
        {
            MyPlaySound.Play("8扔进垃圾箱");
            FindAbove<Lv5LaJiXiangCtrl>()?.AddScore();
        });
    }
}
