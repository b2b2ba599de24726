namespace Encore.Game.Presentation;

/// <summary>Gives a button a springy punch when it is clicked.</summary>
public sealed class BtnClickEffect : Component
{
    public Transform? target;

    public void Click() => MyUI.Spring(target ??= Transform, 0.2f);

    protected override void Start() => GetComponent<Button>()?.OnClick.AddListener(Click);
}
