namespace Encore.Game.DressUp;

/// <summary>One layer of the model: a garment that is switched on and off, or make-up that is rubbed on and off.</summary>
public sealed class DressUpEntityCtrl : Component
{
    public DressUpSystemCreate2? modelManager;

    /// <summary>With no controller given, the nearest one above serves, so that a template needn't name it.</summary>
    public bool findModelManagerAbove;

    public bool isImageChange => Mask is not null;

    /// <summary>Whether the layer is worn. Make-up that is still being rubbed on or off doesn't count.</summary>
    public bool IsShowing => Entity.IsSwitchedOn && Mask is null or { Hide2Display: true, completion: >= 1 };

    private ImageChange? Mask => GetComponent<ImageChange>();

    public void Init()
    {
        if (Mask is { } mask)
            mask.finishMessage = new MyMessage(Entity, nameof(ShowParticle), this);
    }

    public void Show(bool value)
    {
        if (value)
            PutOn();
        else if (Entity.IsSwitchedOn)
            TakeOff();
    }

    /// <summary>Takes the layer off, unless it is the one that stands for wearing nothing.</summary>
    public void Clear()
    {
        if (GetComponent<DressUpDataItem>() is { isClearItem: true })
        {
            ShowImmediate();
        }
        else if (Entity.IsSwitchedOn)
        {
            Mask?.Init();
            Entity.SetActive(false);
        }
    }

    public void ShowImmediate()
    {
        Entity.SetActive(true);
        Mask?.ShowWhole();
    }

    /// <summary>Hears that the rubbing is complete. Only the colour that was rubbed on celebrates.</summary>
    public void ShowParticle()
    {
        if (Mask is { Hide2Display: true })
            modelManager?.ShowParticle(Transform);
    }

    public void ShowTest() => Show(true);

    public void HideTest() => Show(false);

    protected override void OnCreate()
    {
        if (findModelManagerAbove)
            modelManager ??= FindAbove<DressUpSystemCreate2>();
    }

    protected override void Start() => Init();

    private void PutOn()
    {
        Entity.SetActive(true);
        switch (Mask)
        {
            case null:
                modelManager?.ShowParticle(Transform);
                break;
            case { Hide2Display: true, completion: > 0.1f } begun:
                begun.ShowWhole();
                break;
            case { Hide2Display: false, completion: > -0.01f and < 0.01f } untouched:
                untouched.ShowWhole();
                break;
            case { Hide2Display: false } smudged:
                smudged.ArmToRubOn();
                break;
        }
    }

    private void TakeOff()
    {
        switch (Mask)
        {
            case null:
                Entity.SetActive(false);
                break;
            case { Hide2Display: true, completion: > 0 and var completion } worn:
                worn.ArmToRubOff();
                if (completion < 1)
                    modelManager?.ShowParticle(Transform);
                break;
            case { } mask when mask.Hide2Display || mask.completion > 0:
                mask.Init();
                Entity.SetActive(false);
                break;
        }
    }
}
