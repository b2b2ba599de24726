namespace Encore.Game.Presentation;

/// <summary>Plays its entity's particles on start, and keeps them at the sorting order of the canvas above.</summary>
public sealed class ParticleAutoStart : Component
{
    public bool layerInherit;
    public Canvas? canvasParent;

    /// <summary>The sorting order last written.</summary>
    public int layerIndex = -1;

    public void UpdateLayerIndex()
    {
        canvasParent = FindAbove<Canvas>();
        if (canvasParent is not null)
            SetLayerIndex(canvasParent.SortingOrder);
    }

    public void SetLayerIndex(int layerIndexNew)
    {
        if (layerIndexNew == layerIndex)
            return;
        layerIndex = layerIndexNew;
        ParticleTools.setRenderSortingLayerByActor(Entity, layerIndex, true);
    }

    protected override void Start()
    {
        GetComponent<ParticleSystem>()?.Play();
        if (layerInherit)
            UpdateLayerIndex();
    }

    protected override void Update() => UpdateLayerIndex();
}
