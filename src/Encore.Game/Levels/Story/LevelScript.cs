namespace Encore.Game.Levels;

/// <summary>The base of the scripts that lead through a level, step after step, to its victory panel.</summary>
public abstract class LevelScript : Component
{
    public CallbackList finEvent = new();

    public void Finish()
    {
        VictoryView.Instance.Victory();
        finEvent.Invoke();
    }

    protected static void Tell(PlotDialogueDisplayCreater page, Action next)
    {
        page.Play();
        page.finEvent.AddListener(next);
    }

    /// <summary>Arms a tool, and goes on when it has done all its targets.</summary>
    protected static void Use(DragItem tool, Action next)
    {
        tool.Play();
        tool.finEvent.AddListener(next);
    }

    /// <summary>Arms a tool, and goes on when it has filled its progress.</summary>
    protected static void Use(DragWithFloatValue2 tool, Action next)
    {
        tool.Play();
        tool.finEvent.AddListener(next);
    }

    /// <summary>Arms a tool, and goes on as soon as it reaches its one target.</summary>
    protected static void Use(DragItemTrigger1Time tool, Action next)
    {
        tool.Play();
        tool.triggerEvent.AddListener(next);
    }

    /// <summary>Plays a job, and goes on after it and a rest.</summary>
    protected static void Work(UniversalGame job, float rest, Action next)
    {
        job.Play();
        job.GetFinEvent().AddListener(() => MyDelayInvoke.Run(rest, next));
    }

    /// <summary>Changes the scene while the screen is black, and goes on when it is clear again.</summary>
    protected static void InTheDark(Action change, Action? next = null) =>
        BlackViewTransition.GetActiveBlackView().Play(change, next);
}
