namespace Encore.Engine.Effects;

/// <summary>The base of lines and trails: a band of plain colour through points of the world, with round ends.</summary>
public abstract class RibbonRenderer : Renderer
{
    private const int CornersPerEnd = 7;

    /// <summary>In UI units.</summary>
    public float Width { get; set; } = 8;

    public Color Color { get; set; } = Color.White;

    /// <summary>Draws one stretch, each of its ends at a share of the full width.</summary>
    private protected void DrawStretch(DrawList list, Vector2 from, float fromShare, Vector2 to, float toShare)
    {
        if (from == to)
            return;
        var side = (to - from).Normalized().Rotated(90) * Width / 2 / Viewport.UIUnitsPerWorldUnit;
        Span<Corner> outline = stackalloc Corner[2 * CornersPerEnd];
        for (var i = 0; i < CornersPerEnd; i++)
        {
            var spoke = side.Rotated(180f * i / (CornersPerEnd - 1));
            outline[i] = new Corner(from + spoke * fromShare, Vector2.Zero, Color);
            outline[CornersPerEnd + i] = new Corner(to - spoke * toShare, Vector2.Zero, Color);
        }

        list.Fan((Picture?)null, Matrix3x2.Identity, outline);
    }
}

/// <summary>Draws a line through points of the world.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public Vector3[] Points { get; set; } = new Vector3[2];

    protected internal override void Draw(DrawList list)
    {
        for (var i = 1; i < Points.Length; i++)
            DrawStretch(list, Points[i - 1].XY(), 1, Points[i].XY(), 1);
    }
}

/// <summary>Draws a tapering streak along the way that its entity has just come.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private readonly List<(Vector2 Place, float Time)> marks = new(64);

    /// <summary>How many seconds of the way are shown.</summary>
    public float Duration { get; set; } = 0.4f;

    protected internal override void Draw(DrawList list)
    {
        for (var i = 1; i < marks.Count; i++)
            DrawStretch(list, marks[i - 1].Place, Freshness(i - 1), marks[i].Place, Freshness(i));
    }

    protected override void LateUpdate()
    {
        while (marks.Count > 0 && Freshness(0) <= 0)
            marks.RemoveAt(0);
        var here = Transform.Position.XY();
        if (marks.Count == 0 || marks[^1].Place != here)
            marks.Add((here, Time.Now));
    }

    protected override void OnDisable() => marks.Clear();

    private float Freshness(int mark) => Numbers.InverseLerp(Duration, 0, Time.Now - marks[mark].Time);
}
