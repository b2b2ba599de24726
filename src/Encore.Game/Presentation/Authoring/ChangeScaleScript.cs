namespace Encore.Game.Presentation;

/// <summary>Authoring aids that move the scales of a tree of UI rects into their sizes.</summary>
public sealed class ChangeScaleScript : Component
{
    public UIRect? rootTran;
    public UIRect? tempTran;

    public void ChangeScale()
    {
        rootTran ??= UIRect;
        var shelter = new Entity("tempGO", rootTran.Transform.Parent);
        tempTran = shelter.UIRect;
        ChangeScale(rootTran);
        shelter.DestroyNow();
    }

    /// <summary>The children wait under <see cref="tempTran"/> meanwhile, so that they keep their places.</summary>
    public void ChangeScale(UIRect tran)
    {
        var children = tran.Transform.GetAllChild();
        children.ForEach(child => child.SetParent(tempTran?.Transform));
        if (tran.AnchorMin != Vector2.Zero || tran.AnchorMax != Vector2.One)
            tran.SizeDelta *= tran.Transform.LocalScale.XY();
        tran.Transform.LocalScale = Vector3.One;
        children.ForEach(child => child.SetParent(tran.Transform));
        children.ForEach(child => ChangeScale(child.UIRect));
    }

    public void ChangeScale2(UIRect tran, Vector3 parentScale)
    {
        var scale = parentScale * tran.Transform.LocalScale.WithZ(1);
        tran.Transform.LocalScale = Vector3.One;
        tran.SizeDelta *= scale.XY();
        foreach (var child in tran.Transform.Children)
            ChangeScale2(child.UIRect, scale);
    }

    /// <summary>The way back: gives the image its picture's own size, and a scale that keeps it looking the same.</summary>
    public void ScaleCallBack()
    {
        if (!TryGetComponent<Image>(out var image))
            return;
        rootTran ??= UIRect;
        var shownSize = rootTran.SizeDelta * rootTran.Transform.LocalScale.XY();
        image.SetNativeSize();
        rootTran.Transform.LocalScale = (shownSize / rootTran.SizeDelta).WithZ(1);
    }
}
