/*
 * Play staggers the pieces over PlayingTime less one fall, and each changes parent only on
 * landing, so the dish's child count holds while the delays are worked out.
 */
namespace Encore.Game.Levels;

/// <summary>Tips the very pieces that a dish holds into a target, where they stay.</summary>
public sealed class DaoGuTi2() : Pour("")
{
    public Transform moveItemParent = null!;
    public Transform moveTargetParent = null!;
    public float flyOffset = 0.25f;
    public float PlayingTime = 0.5f;
    public Transform? showItem;

    protected override float Duration => PlayingTime;

    public override void Play()
    {
        startMsg.SendMessage();
        PlaySound();
        // At the default 0.5 this is 0 and all pieces drop together; at 1.5, four pieces start
        // 0.25 s apart.
        var spreadOver = Math.Max(PlayingTime - Beat, 0);
        foreach (var (i, piece) in moveItemParent.Children.Index())
        {
            Drop(piece, moveTargetParent, flyOffset, spreadOver / moveItemParent.ChildCount * i)
                .OnComplete(() => piece.SetParent(moveTargetParent));
        }

        Reveal(showItem, spreadOver);
    }
}
