namespace Encore.Game.Levels;

/// <summary>One piece of the building game. It is firm while it touches anything, and pale until it is first put down.</summary>
public sealed class PuzzleItem : OverlapList, IPointerDownHandler
{
    private const string TemplateFolder = "Lv3/";
    private const float LooseAlpha = 0.4f;

    /// <summary>The name of the piece's template in the pieces' folder.</summary>
    public string key = "";
    public float scaleMax = 2;
    public float scaleMin = 0.3f;

    /// <summary>The size, from 0 for the smallest to 1 for the largest.</summary>
    public float scaleValue = 0.5f;

    /// <summary>Set on the arm's working copy, which the keyboard can size and turn.</summary>
    public bool isActive;
    public bool isFirm;
    public ViewItemDisplay? viewItemDisplay;

    public bool IsBeingRemoved { get; private set; }

    /// <summary>Makes a piece from its record. One that can't be read or names no piece is logged, and yields none.</summary>
    public static PuzzleItem? Load(string json, Transform parent)
    {
        if (PuzzleItemData.FromJson(json) is not { } record || FindTemplate(record.key) is not { } template)
        {
            Log.Error("a stored piece could not be restored and was skipped: " + json);
            return null;
        }

        var piece = template.Instantiate(parent).Require<PuzzleItem>();
        piece.Transform.LocalPosition = record.position;
        piece.Transform.LocalEulerAngles = record.angle;
        piece.Transform.LocalScale = record.scale;
        piece.scaleValue = Numbers.InverseLerp(piece.scaleMin, piece.scaleMax, record.scale.X);
        return piece;
    }

    public string Save()
    {
        var json = new PuzzleItemData(key, Transform.LocalPosition, Transform.LocalEulerAngles, Transform.LocalScale).ToJson();
        Log.Info(json);
        return json;
    }

    public void ScaleChange(float value)
    {
        scaleValue = value;
        SetScale(Numbers.Lerp(scaleMin, scaleMax, value));
    }

    public void ChangeDisplay(bool value)
    {
        isFirm = value;
        MyUI.FadeImmediate(Transform, value ? 1 : LooseAlpha);
    }

    public void DeleteSelf()
    {
        if (IsBeingRemoved)
            return;
        IsBeingRemoved = true;
        GetComponent<Collider>()?.Enabled = false;
        MyUI.FadeImmediate(Transform, 1);
        viewItemDisplay = Entity.GetOrAddComponent<ViewItemDisplay>();
        viewItemDisplay.displayAnimType = DisplayAnimType.Scale;
        viewItemDisplay.Show();
        viewItemDisplay.Hide();
        Entity.Destroy(1);
        ParticleManager.Instance.Show(Transform.Position, "Star", Transform.Parent);
        MyPlaySound.Play("daojuchuxian");
    }

    public void CheckAllItem() => PuzzleCtrl.Instance.CheckAllItem();

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!isActive && !IsBeingRemoved)
            PuzzleCtrl.Instance.OperateStart(Entity);
    }

    internal void TakeAfter(PuzzleItem copy)
    {
        Transform.Position = copy.Transform.Position;
        Transform.LocalScale = copy.Transform.LocalScale;
        Transform.EulerAngles = copy.Transform.EulerAngles;
        scaleValue = copy.scaleValue;
        ChangeDisplay(copy.isFirm);
    }

    protected override void OnCreate() => ScaleChange(scaleValue);

    protected override void OnOverlapsChanged() => isFirm = collisionGOs.Count > 0;

    protected override void Update()
    {
        if (!isActive)
            return;
        if (KeyAxis(Key.W, Key.S) is var grow and not 0)
            SetScale(Math.Clamp(Transform.LocalScale.X + 0.1f * grow, scaleMin, scaleMax));
        Transform.LocalEulerAngles += new Vector3(0, 0, 10 * KeyAxis(Key.A, Key.D));
    }

    private static int KeyAxis(Key more, Key less) => (Keyboard.WentDown(more) ? 1 : 0) - (Keyboard.WentDown(less) ? 1 : 0);

    // The key comes from a file that anyone can edit, so it may name a template of the folder and nothing else.
    private static Entity? FindTemplate(string? key) =>
        string.IsNullOrEmpty(key) || !key.All(letter => char.IsLetterOrDigit(letter) || letter is '-' or '_' or ' ')
            ? null
            : World.Resources.Template(TemplateFolder + key);

    private void SetScale(float scale) => Transform.LocalScale = new Vector3(scale, scale, 1);
}
