/*
 * Launches a copy of a random template from a random export on each call to Shot. The copy flies
 * along the export's right-hand direction and is destroyed on arrival. Start must run first, as it
 * works out the distance.
 */
namespace Encore.Game.Presentation;

/// <summary>Shoots copies of random templates across the screen from random launch points.</summary>
public sealed class TemplateCreater : Component
{
    public Entity[] templates = [];
    public Entity[] exports = [];
    public float durationMin;
    public float durationMax;
    public float moveDistance;

    public void Shot()
    {
        var template = ArrayTools.GetRandomItem(templates);
        var export = ArrayTools.GetRandomItem(exports).Transform;
        var shot = EntityTools.CreateEntity(template, export);
        shot.Transform.TweenMove(export.Position + export.Right * moveDistance, Chance.Range(durationMin, durationMax))
            .OnComplete(shot.Destroy);
    }

    /// <summary>
    /// A fifth more than the screen's longer side, in world units.
    /// </summary>
    protected override void Start() =>
        moveDistance = CoordinateConversion.UIDistance2World * Math.Max(Screen.Width, Screen.Height) * 1.2f;
}
