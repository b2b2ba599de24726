/*
 * Writes one sorting order to the sprite, particle system and line renderers of an entity and, on
 * request, to those of its whole subtree. The recursive entry hands each entity to three setters,
 * one per kind, which look the component up and pass it to the setter that writes the order. A
 * missing entity or component is passed over.
 */
namespace Encore.Game.Presentation;

/// <summary>Sets the sorting order of the renderers that stand outside the canvases' own order.</summary>
public static class ParticleTools
{
    public static void setRenderSortingLayerByActor(Entity? actor, int order, bool isRecursion)
    {
        setSpriteRenderSortingLayerByActor(actor, order);
        setParticleSystemSortingLayerByActor(actor, order);
        setMeshRenderSortingLayerByActor(actor, order);
        // Tested only after the setters, which accept a null actor themselves, while the walk over
        // the children needs a real one.
        if (actor is null || !isRecursion)
            return;
        foreach (var child in actor.Transform.Children)
            setRenderSortingLayerByActor(child.Entity, order, true);
    }

    public static void setSpriteRenderSortingLayerByActor(Entity? actor, int order) =>
        setSpriteRenderSortingLayerBySpriteRenderer(actor?.GetComponent<SpriteRenderer>(), order);

    public static void setSpriteRenderSortingLayerBySpriteRenderer(SpriteRenderer? renderer, int order) =>
        renderer?.SortingOrder = order;

    public static void setParticleSystemSortingLayerByActor(Entity? actor, int order) =>
        setParticleSystemSortingLayer(actor?.GetComponent<ParticleSystem>(), order);

    public static void setParticleSystemSortingLayer(ParticleSystem? particles, int order) => particles?.SortingOrder = order;

    public static void setMeshRenderSortingLayerByActor(Entity? actor, int order) =>
        setMeshRenderSortingLayer(actor?.GetComponent<LineRenderer>(), order);

    /// <summary>Lines are the engine's only free-form meshes.</summary>
    public static void setMeshRenderSortingLayer(LineRenderer? renderer, int order) => renderer?.SortingOrder = order;
}
