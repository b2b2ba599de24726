/*
 * Walks a critter to and fro on one or both local axes in an endless chain of tweens. Play
 * measures the two ends and the facing angles from the present place, and StartMove sets off the
 * first leg of each axis. When a leg completes, its callback starts the opposite one. PickUp halts
 * both chains, and PickDown starts them again towards the ends already measured, not around the
 * new place.
 */
namespace Encore.Game.Levels;

/// <summary>A critter that patrols around where it started, squeals when picked up and walks on when put down.</summary>
public sealed class ChongMove : Component
{
    private const float TurnTime = 0.2f;

    public float OffsetY = 25;
    public float startY;
    public float endY;
    public float OffsetX;
    public float startX;
    public float endX;
    public float timeMin = 3;
    public float timeMax = 5;

    /// <summary>Whether the first leg on each axis leads to the positive side.</summary>
    public bool StartTop = true;
    public bool StartLeft = true;
    public bool ChangeLookAtLeft = true;
    public bool ChangeLookAtTop = true;
    public Transform? shadow;
    public Vector3 rotateTop;
    public Vector3 rotateDown;
    public Vector3 rotateLeft;
    public Vector3 rotateRight;
    public bool isDead;

    /// <summary>
    /// Made once and passed to each leg; they read the flag only when the leg ends, and so choose
    /// the other end.
    /// </summary>
    private readonly Action nextVerticalLeg;
    private readonly Action nextHorizontalLeg;
    private Tween tweener1;
    private Tween tweener2;
    private bool isOnTopLeg;
    private bool isOnLeftLeg;

    public ChongMove()
    {
        nextVerticalLeg = () => WalkVertically(!isOnTopLeg);
        nextHorizontalLeg = () => WalkHorizontally(!isOnLeftLeg);
    }

    /// <summary>Lays the patrol out around the present place, and sets off.</summary>
    public void Play()
    {
        var (place, angles) = (Transform.LocalPosition, Transform.LocalEulerAngles);
        // A zero offset leaves the axis still: nothing is measured here and StartMove starts no
        // leg. With Y at 100 and an offset of 25, the ends are 125 and 75.
        if (OffsetY != 0)
        {
            // The first leg gets the flipped angles whichever way it leads; the angles found here
            // serve the way back.
            var flipped = angles + new Vector3(180, 0, 0);
            (startY, endY) = (place.Y + OffsetY, place.Y - OffsetY);
            (rotateTop, rotateDown) = StartTop ? (flipped, angles) : (angles, flipped);
        }

        if (OffsetX != 0)
        {
            var flipped = angles + new Vector3(0, 180, 0);
            (startX, endX) = (place.X + OffsetX, place.X - OffsetX);
            (rotateLeft, rotateRight) = StartLeft ? (flipped, angles) : (angles, flipped);
        }

        StartMove();
    }

    public void StartMove()
    {
        // Ends the running legs first, or two chains would pull at the same axis.
        Stop();
        if (OffsetY != 0)
            WalkVertically(StartTop);
        if (OffsetX != 0)
            WalkHorizontally(StartLeft);
    }

    public void Stop()
    {
        tweener1.Kill();
        tweener2.Kill();
    }

    public void PickUp()
    {
        Stop();
        MyPlaySound.Play("虫子惨叫");
        MyUI.FadeImmediate(shadow, 0);
    }

    public void PickDown()
    {
        StartMove();
        MyUI.FadeImmediate(shadow, 1);
    }

    public void BeKilled()
    {
        isDead = true;
        MyUI.Fade(Transform, 0f, 0);
        MyPlaySound.Play("蚊子啊");
    }

    protected override void Start() => Play();

    private void WalkVertically(bool topLeg)
    {
        isOnTopLeg = topLeg;
        // The time is drawn afresh and does not depend on the distance, so a critter put down near
        // the end of its leg walks slowly.
        tweener1 = Transform.TweenLocalMoveY(topLeg ? startY : endY, Chance.Range(timeMin, timeMax))
            .WithEase(Ease.Linear)
            .OnComplete(nextVerticalLeg);
        if (ChangeLookAtTop)
            Transform.TweenLocalRotate(topLeg ? rotateTop : rotateDown, TurnTime);
    }

    private void WalkHorizontally(bool leftLeg)
    {
        isOnLeftLeg = leftLeg;
        tweener2 = Transform.TweenLocalMoveX(leftLeg ? startX : endX, Chance.Range(timeMin, timeMax))
            .WithEase(Ease.Linear)
            .OnComplete(nextHorizontalLeg);
        if (ChangeLookAtLeft)
            Transform.TweenLocalRotate(leftLeg ? rotateLeft : rotateRight, TurnTime);
    }
}
