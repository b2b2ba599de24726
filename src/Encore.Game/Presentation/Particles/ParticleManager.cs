namespace Encore.Game.Presentation;

/// <summary>The names of the standard effects.</summary>
public static class ParticleName
{
    public const string SmallSuccess = "SmallSuccess";
    public const string Success = "Success";
}

/// <summary>The effects of the scene's <see cref="ParticleManager"/>, which a scene without one has none of.</summary>
public sealed class NamedEffect : INameKind
{
    public string What => "effect";

    public bool Has(IReadOnlyList<Entity> scene, string name) => scene
        .SelectMany(root => root.FindAllBelow<ParticleManager>(includeInactive: true))
        .Any(manager => manager.FindTemplate(name) is not null);
}

/// <summary>Spawns the scene's particle effects, by name or as a random pick of a success set. Each clears itself away.</summary>
public sealed class ParticleManager : Singleton<ParticleManager>
{
    private const float EffectLife = 10;

    public Entity[] particleArray = [];
    public Entity[] SmallSuccessArray = [];
    public Entity[] SuccessArray = [];
    public Entity[] BigSuccessArray = [];

    /// <summary>Where effects go unless the caller names a parent. With neither, nothing is shown.</summary>
    public Canvas? canvas;

    public static void SmallSuccess(Vector3 position) => Instance.ShowOneOf(Instance.SmallSuccessArray, position);

    public static void SmallSuccess(Transform tran) => SmallSuccess(tran.Position);

    public static void SmallSuccess(Entity go) => SmallSuccess(go.Transform);

    /// <summary>Celebrates an item while it fades in, or out.</summary>
    public static void SmallSuccess(Transform tran, bool withSound, bool withDisplay)
    {
        SmallSuccess(tran);
        if (withSound)
            MyPlaySound.PlayDef(SoundName.SmallSuccess);
        MyUI.Fade(tran, withDisplay ? 1 : 0, 0.5f);
    }

    public static void Success(Vector3 position) => Instance.ShowOneOf(Instance.SuccessArray, position);

    public static void Success(Transform tran) => Success(tran.Position);

    public static void Success(Entity go) => Success(go.Transform);

    public static void Success() => Success(Instance.Transform);

    public static void BigSuccess() => Instance.ShowOneOf(Instance.BigSuccessArray, Instance.Transform.Position);

    /// <summary>Shows the effect of that name in any letter case, or else the first whose name contains it.</summary>
    public void Show(Vector3 position, string name, Transform? parentTran = null, bool standardization = false)
    {
        if (FindTemplate(name) is { } template)
            ShowParticleWithTemplate(position, template, parentTran, standardization);
        else
            Log.Info("don't have particle :" + name);
    }

    /// <summary>Places an effect as its template stands, without activating or playing it.</summary>
    public void Show(Vector3 position, int index, Transform? parentTran)
    {
        if (index >= 0 && index < particleArray.Length)
            Spawn(position, particleArray[index], parentTran);
        else
            Log.Error("OutOfRange");
    }

    public void ShowParticleWithTemplate(Vector3 position, Entity? template, Transform? parentTran, bool standardization)
    {
        if (Spawn(position, template, parentTran) is not { } effect)
            return;
        if (standardization)
            effect.Transform.LocalScale = Vector3.One;
        effect.SetActive(true);
        effect.GetOrAddComponent<ParticleSystem>().Play();
    }

    public void Test() => Show(Vector3.Zero, 0, null);

    protected override void OnCreate() => canvas ??= FindAbove<Canvas>();

    private void ShowOneOf(Entity[] templates, Vector3 position)
    {
        if (templates.Length > 0)
            ShowParticleWithTemplate(position, ArrayTools.GetRandomItem(templates), null, false);
    }

    internal Entity? FindTemplate(string name)
    {
        const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;
        Entity? Containing(string text) => Array.Find(particleArray, template => template.Name.Contains(text, AnyCase));

        return Array.Find(particleArray, template => template.Name.Equals(name, AnyCase))
            ?? Containing(name)
            ?? (name.Equals(ParticleName.SmallSuccess, AnyCase) ? Containing("star") : null);
    }

    private Entity? Spawn(Vector3 position, Entity? template, Transform? parentTran)
    {
        if (template is null || (parentTran ?? canvas?.Transform) is not { } parent)
            return null;
        var effect = template.Instantiate(parent);
        effect.Transform.Position = position;
        effect.GetOrAddComponent<DestroyByTime>().time = EffectLife;
        return effect;
    }
}
