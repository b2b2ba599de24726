namespace Encore.Game.Levels;

/// <summary>One rolling digit: a strip of pictures whose last repeats the first, so that the wrap can't be seen.</summary>
public sealed class ScoreboardItem : Component
{
    public UIRect contentRect = null!;
    public float spentTimeWith1Num = 0.1f;
    public int currentValue;
    public int currentTotalValue;
    public int targetValue;
    public float numHeight = 55;
    public bool forwardMovement = true;
    public int childCount;

    /// <summary>The count of steps to stop at, or -1.</summary>
    public int endTotalValue = -1;

    /// <summary>The digit to stop at, or -1.</summary>
    public int endValue = -1;

    private Action? checkIsEnd;

    private int LastIndex => childCount - 1;

    /// <summary>Rolls until a digit shows.</summary>
    public void ToNum(int value)
    {
        endValue = value;
        Step();
    }

    public void ToTotalNum(int value) => ToTotalNum(value, 0);

    /// <summary>Rolls until the count of steps has gone from one number to another.</summary>
    public void ToTotalNum(int toValue, int fromValue)
    {
        endTotalValue = toValue;
        currentValue = currentTotalValue = fromValue;
        if (toValue != fromValue)
            Step();
    }

    public void LoopRun() => ToNum(-1);

    public void Test() => ToNum(6);

    public void ToNext() => Roll(+1, wrapAt: LastIndex);

    public void ToPrevious() => Roll(-1, wrapAt: 0);

    public void CheckIsEnd()
    {
        // A wheel only ever comes to rest on one of its two noughts, and which one depends on its direction.
        var isAtDigit = endValue >= 0 && (endValue - currentValue) % Math.Max(LastIndex, 1) == 0;
        if (!isAtDigit && !(endTotalValue >= 0 && endTotalValue == currentTotalValue))
            Step();
    }

    protected override void Start() => childCount = contentRect.Transform.ChildCount;

    private void Step()
    {
        if (forwardMovement)
            ToNext();
        else
            ToPrevious();
    }

    private void Roll(int step, int wrapAt)
    {
        var strip = contentRect.Transform;
        if (currentValue == wrapAt)
        {
            currentValue = LastIndex - wrapAt;
            strip.LocalPosition = strip.LocalPosition.WithY(numHeight * currentValue);
        }

        currentValue += step;
        currentTotalValue += step;
        strip.TweenLocalMoveY(numHeight * currentValue, spentTimeWith1Num)
            .WithEase(Ease.Linear)
            .OnComplete(checkIsEnd ??= CheckIsEnd);
    }
}

/// <summary>Two rolling digits that count up to a score together.</summary>
public sealed class Scoreboard : Component
{
    /// <summary>The units.</summary>
    public ScoreboardItem scoreboardItem0 = null!;

    /// <summary>The tens.</summary>
    public ScoreboardItem scoreboardItem1 = null!;
    public float spentTimeWith1Num = 0.1f;

    public void ToNum(int value)
    {
        scoreboardItem0.ToTotalNum(value);
        scoreboardItem1.ToTotalNum(value / 10);
    }

    public void SetSpentTimeWith1Num(float seconds)
    {
        spentTimeWith1Num = seconds;
        scoreboardItem0.spentTimeWith1Num = seconds;
        scoreboardItem1.spentTimeWith1Num = 10 * seconds;
    }

    protected override void Start() => SetSpentTimeWith1Num(spentTimeWith1Num);
}
