namespace Encore.Game.Presentation;

/// <summary>Keeps a slot upright inside a spinning blender, and shows or hides its stirring rod (jiaoBanBang).</summary>
public sealed class BlenderAnim : Component
{
    public Transform UnRotateSlot = null!;
    public ViewItemDisplay? jiaoBanBangView;

    public void Show() => jiaoBanBangView?.Show();

    public void Hide() => jiaoBanBangView?.Hide();

    protected override void LateUpdate() => UnRotateSlot.EulerAngles = Vector3.Zero;
}
