namespace Encore.Game.Touch;

/// <summary>A join-the-dots line. Its children are the dots; its image fills as the pen reaches them in order.</summary>
public abstract class DotLine : Component
{
    public Image lineImg = null!;

    /// <summary>How many dots have been reached.</summary>
    public int count;
    public int pointCount = 5;

    /// <summary>The pen; without one, something else has to arm it.</summary>
    public DragItem? dragItem;
    public DrawPointAnim[] drawPointAnims = [];
    public Entity? liZiTemplate;
    public CallbackList finEvent = new();

    private DrawPointAnim? NextDot => drawPointAnims.ElementAtOrDefault(count);

    public void Play()
    {
        count = 0;
        if (IsFinish())
        {
            Finish();
            return;
        }

        foreach (var dot in drawPointAnims)
            dot.Show();
        ShowGuide();
        if (dragItem.Exists())
            Arm(dragItem);
    }

    /// <summary>The pen has reached the next dot.</summary>
    public void DrawPoint()
    {
        if (NextDot is not { } dot)
            return;
        HideGuide();
        Burst(dot.Transform.Position);
        lineImg.TweenFill(pointCount > 1 ? count / (pointCount - 1f) : 1, 0.2f);
        count++;
        if (IsFinish())
            Finish();
        else
            ShowGuide();
    }

    public bool IsFinish() => count >= drawPointAnims.Length;

    public void Finish()
    {
        ParticleManager.SmallSuccess(lineImg.Transform);
        MyPlaySound.SmallSuccess();
        foreach (var dot in drawPointAnims)
            dot.Hide();
        finEvent.Invoke();
    }

    public void ShowGuide() => NextDot?.ShowGuide();

    public void HideGuide() => NextDot?.HideGuide();

    public List<Transform> GetPosArray() => Transform.GetAllChild();

    /// <summary>Sends a pen after the dots that are still to be reached.</summary>
    internal virtual void Arm(DragItem pen)
    {
        pen.targetTrans = [.. GetPosArray().Skip(count)];
        pen.Play();
    }

    protected override void Start()
    {
        drawPointAnims = [.. FindAllBelow<DrawPointAnim>()];
        pointCount = drawPointAnims.Length;
        for (var i = 0; i < pointCount; i++)
            drawPointAnims[i].SetNum(i + 1);
        lineImg.FillAmount = 0;
    }

    private void Burst(Vector3 position)
    {
        if (liZiTemplate is null)
            return;
        var burst = EntityTools.CreateEntity(liZiTemplate, Transform.Parent);
        burst.SetActive(true);
        burst.Transform.Position = position;
        burst.GetComponent<ParticleSystem>()?.Play();
    }
}

/// <summary>A straight join-the-dots line, which lifts its pen above the picture.</summary>
public sealed class DragDrawLine : DotLine
{
    internal override void Arm(DragItem pen)
    {
        pen.Entity.GetOrAddComponent<Canvas>().OverrideSorting = true;
        base.Arm(pen);
    }
}

/// <summary>A curved join-the-dots line.</summary>
public sealed class DragDrawCurve : DotLine;
