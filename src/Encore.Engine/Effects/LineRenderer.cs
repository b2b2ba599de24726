/*
 * Draws each pair of neighbouring points as a separate filled outline with a half circle at both
 * ends, so that the round ends also fill the joints.
 */
namespace Encore.Engine.Effects;

/// <summary>Draws a band of plain colour, with round ends, through points of the world.</summary>
public sealed class LineRenderer : Renderer
{
    private const int CornersPerEnd = 7;

    public Vector3[] Points { get; set; } = new Vector3[2];

    /// <summary>In UI units.</summary>
    public float Width { get; set; } = 8;

    public Color Color { get; set; } = Color.White;

    protected internal override void Draw(DrawList list)
    {
        for (var i = 1; i < Points.Length; i++)
            DrawStretch(list, Points[i - 1].XY(), Points[i].XY());
    }

    private void DrawStretch(DrawList list, Vector2 from, Vector2 to)
    {
        // Equal points give no direction to normalise.
        if (from == to)
            return;
        // Half the width, square to the line, in world units: a width of 8 gives 0.04.
        var side = (to - from).Normalized().Rotated(90) * Width / 2 / Viewport.UIUnitsPerWorldUnit;
        Span<Corner> outline = stackalloc Corner[2 * CornersPerEnd];
        for (var i = 0; i < CornersPerEnd; i++)
        {
            // Seven spokes, 30 degrees apart, go round behind the start; their opposites go round
            // ahead of the end, so the corners follow the outline in order.
            var spoke = side.Rotated(180f * i / (CornersPerEnd - 1));
            outline[i] = new Corner(from + spoke, Vector2.Zero, Color);
            outline[CornersPerEnd + i] = new Corner(to - spoke, Vector2.Zero, Color);
        }

        list.Fan((Picture?)null, Matrix3x2.Identity, outline);
    }
}
