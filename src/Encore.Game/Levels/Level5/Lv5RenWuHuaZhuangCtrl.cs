namespace Encore.Game.Levels;

/// <summary>Puts her saved look on a friend for the stage, and hangs any loose pieces of it on the bones of the same name.</summary>
public sealed class Lv5RenWuHuaZhuangCtrl : Component
{
    public DressUpSystemCreate2 dressUpSystemCreate = null!;

    /// <summary>Parts of the skeleton whose own pictures the costume replaces.</summary>
    public Transform[] hideArray = [];
    public Transform[] array1 = [];
    public Transform[] array2 = [];
    public CallbackList finEvent = new();

    public void Play()
    {
        foreach (var part in hideArray)
            part.GetComponent<Image>()?.Enabled = false;
        dressUpSystemCreate.LoadData();
        foreach (var first in array1)
        {
            foreach (var second in array2.Where(second => second.Name == first.Name))
                ChangeItem([first, second]);
        }
    }

    /// <summary>The first of the two that has a picture of its own loses it and carries the other instead.</summary>
    public void ChangeItem(Transform[] pair)
    {
        if (pair is [var first, var second, ..] && !TryHang(second, on: first))
            TryHang(first, on: second);
    }

    public void Finish() => finEvent.Invoke();

    private static bool TryHang(Transform piece, Transform on)
    {
        if (!on.TryGetComponent<Image>(out var picture))
            return false;
        picture.Enabled = false;
        piece.SetParent(on);
        piece.LocalPosition = Vector3.Zero;
        return true;
    }
}
