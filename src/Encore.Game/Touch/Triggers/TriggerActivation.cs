namespace Encore.Game.Touch;

/// <summary>
/// A drop or rub target. Tools find it by the collider beside it, and it tells the level where and by what it was
/// touched.
/// </summary>
public sealed class TriggerActivation : Component
{
    /// <summary>Gives up the collider at the first touch, so that no tool finds it again.</summary>
    public bool oneTime;
    public TriggerEvent OnTrigger = new();

    public void Activation(Entity go) => Activation(Vector3.Zero, go);

    public void Activation(Vector3 pos, Entity go)
    {
        if (oneTime)
        {
            Enabled = false;
            GetComponent<Collider>()?.DestroyNow();
        }

        OnTrigger.Invoke(pos, go);
    }

    /// <summary>Authoring aid: adds a box collider as large as the entity's picture.</summary>
    public void EditorInit()
    {
        if (GetComponent<BoxCollider>() is null)
            Entity.AddComponent<BoxCollider>().Size = GetComponent<Image>()?.Picture?.Size ?? new Vector2(100);
    }
}
