namespace Encore.Game.Presentation;

/// <summary>Calls the selection glow to its entity, or to the cell that holds it, when tapped.</summary>
public sealed class ItemSelectEffectBtn : Component
{
    public bool ShowOnParent = true;

    public void Click() => ItemSelectEffectBG.Instance.Show(ShowOnParent ? Transform.Parent ?? Transform : Transform);

    protected override void Start() => Taps.Of(Entity).AddListener(Click);
}
