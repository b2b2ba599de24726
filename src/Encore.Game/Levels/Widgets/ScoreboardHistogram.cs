/*
 * Runs a race between two bars that grow at a steady pace per point. The group's ToNum ranks both
 * values and starts both bars; each bar starts its scoreboard, slides its header up and schedules
 * its blocks as delayed calls. When its time is up, a bar reports through scoreboardParent, which
 * the group sets in Start, and the group adds the report to endCount.
 */
namespace Encore.Game.Levels;

/// <summary>A bar that grows by a block for every ten points while its scoreboard counts them.</summary>
public sealed class ScoreboardHistogram : Component
{
    public Scoreboard scoreboard = null!;
    public float itemHeight = 25;
    public Vector3 startPos;

    /// <summary>What rides on top of the bar.</summary>
    public Entity header = null!;
    public Entity[] items = [];
    public Entity[] rankingItems = [];
    public float spentTimeWith1Num = 0.1f;
    public int showItemIndex;
    public int ranking;
    public ScoreboardHistogramGroup? scoreboardParent;

    public void ToNum(int value, int ranking)
    {
        // At the default pace and height, 56 gives 5 blocks and 5.6 seconds: blocks appear at 0,
        // 1, 2, 3 and 4 seconds, and the header ends 125 above startPos.
        var (blocks, seconds) = (value / 10, spentTimeWith1Num * value);
        scoreboard.ToNum(value);
        header.UIRect.TweenAnchoredMove(startPos.XY() + new Vector2(0, itemHeight * blocks), seconds).WithEase(Ease.Linear);
        for (var block = 0; block < blocks; block++)
            Invoke(nameof(ShowItem), block * 10 * spentTimeWith1Num);
        this.ranking = ranking;
        Invoke(nameof(ShowRanking), seconds);
    }

    public void ShowItem()
    {
        if (showItemIndex < items.Length)
            items[showItemIndex++].SetActive(true);
    }

    public void ShowRanking()
    {
        if (ranking - 1 < rankingItems.Length)
            End();
    }

    public void End() => scoreboardParent?.ChildEnd();

    /// <summary>
    /// The scoreboard stores this pace in the field its own Start reads, so the pace holds
    /// whichever Start runs first.
    /// </summary>
    protected override void Start() => scoreboard.SetSpentTimeWith1Num(spentTimeWith1Num);
}

/// <summary>Races two bars against each other. The second wins a tie.</summary>
public sealed class ScoreboardHistogramGroup : Component
{
    public ScoreboardHistogram scoreboardHistogram1 = null!;
    public ScoreboardHistogram scoreboardHistogram2 = null!;
    public int endCount;

    public void ToNum(int value1, int value2)
    {
        endCount = 0;
        var firstWins = value2 < value1;
        scoreboardHistogram1.ToNum(value1, firstWins ? 1 : 2);
        scoreboardHistogram2.ToNum(value2, firstWins ? 2 : 1);
    }

    public void ChildEnd() => endCount++;

    /// <summary>Does nothing; scenes may bind it.</summary>
    public void End()
    {
    }

    public void FunTest() => ToNum(56, 80);

    protected override void Start() => scoreboardHistogram1.scoreboardParent = scoreboardHistogram2.scoreboardParent = this;
}
