namespace Encore.Engine.Drawing;

/// <summary>The one view of the world. It never moves (scenes zoom by scaling themselves) and outlives scene loads.</summary>
public sealed class Camera : Component
{
    public static Camera Main => World.Camera;

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Parse("#fff3d9");

    protected override void OnCreate() => Entity.KeepAcrossScenes();
}
