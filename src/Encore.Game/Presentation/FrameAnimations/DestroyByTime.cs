namespace Encore.Game.Presentation;

/// <summary>Destroys its entity some time after the entity has started.</summary>
public sealed class DestroyByTime : Component
{
    public float time = 1.5f;

    public void DestorySelf() => Entity.Destroy();

    protected override void Start() => Invoke(nameof(DestorySelf), time);
}
