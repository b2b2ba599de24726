namespace Encore.Game.Foundation;

/// <summary>A colour that the loader and the camera's fade quad share.</summary>
public sealed class FadeMaterial
{
    public Color Color = Color.Clear;
}

/// <summary>Covers the camera's whole view with a colour, after everything else has been drawn.</summary>
public sealed class ScreenFadeControl : Renderer
{
    public FadeMaterial? fadeMaterial;

    public ScreenFadeControl() => SortingOrder = int.MaxValue;

    protected override void Draw(DrawList list)
    {
        if (fadeMaterial is not null)
            list.Quad(null, Matrix3x2.Identity, Screen.WorldBounds, fadeMaterial.Color);
    }
}
