namespace Encore.Game.Touch;

/// <summary>A picture that is uncovered, or wiped away, where a tool rubs it. It finishes when nearly all of it is done.</summary>
public partial class ImageChange : Component
{
    /// <summary>The alpha that the brush leaves where it erases: one hundredth.</summary>
    protected const byte WipedAlpha = 3;

    private const float CheckInterval = 0.2f;
    private const int SmallStampPixels = 50;

    /// <summary>The mask's size in pixels, which is also the size of the UI rect, pivoted at its centre.</summary>
    public int width = 1920;
    public int height = 1080;
    public Texture? m_map;

    /// <summary>The mask, which the entity's image shows.</summary>
    public Texture? map;
    public float pixelScale = 1;

    /// <summary>The full picture.</summary>
    public Picture? originTexture;
    public float completion;
    public float completionStandard = 0.95f;
    public TriggerActivation? triggerActivation;

    /// <summary>Whether rubbing reveals the picture; otherwise it erases it.</summary>
    public bool Hide2Display = true;

    /// <summary>The pixels of the full picture that are not empty.</summary>
    public List<Point> checkPoints = [];
    public int checkPointsCount;
    public FloatChangeEvent ValueChangeEvent = new();
    public bool isFinish;
    public bool AutoConnect = true;
    public MyMessage finishMessage = new();
    public int drawRange = 30;
    public float lastCheckTime;
    public float zeroValue = 0.05f;

    // Stamps keep this up to date, so that a check need not read the mask.
    private int donePoints;

    private float EmptyAlpha => zeroValue * byte.MaxValue;

    private byte RubbedAlpha => Hide2Display ? byte.MaxValue : WipedAlpha;

    public void Connect()
    {
        triggerActivation = triggerActivation.OrNull()
            ?? GetComponent<TriggerActivation>()
            ?? Transform.Parent?.FindBelow<TriggerActivation>();
        Disconnect();
        triggerActivation?.OnTrigger.AddListener(DisplayOriginColor);
    }

    public void Disconnect() => triggerActivation?.OnTrigger.RemoveListener(DisplayOriginColor);

    /// <summary>Starts over, with the picture all hidden or, when rubbing erases, all shown.</summary>
    public virtual void Init()
    {
        Fill(0, Hide2Display ? Rgba.ToByte(zeroValue / 2) : byte.MaxValue);
        Survey();
    }

    /// <summary>Shows the mask in the entity's image.</summary>
    public void Draw() => Entity.GetOrAddComponent<Image>().Picture = map;

    /// <summary>Goes on with another full picture over the mask as it is.</summary>
    public void ChangeImage(Image imageNew)
    {
        originTexture = imageNew.Picture;
        Survey();
    }

    public void DisplayOriginColor(Vector3 pos, Entity go) => DisplayOriginColor(pos, go, true);

    /// <summary>Stamps the brush at a world position.</summary>
    public virtual void DisplayOriginColor(Vector3 pos, Entity? go, bool checkFinish)
    {
        if (map is null || originTexture is null || !TryGetBrush(pos, out var brush))
            return;
        var pixels = brush.Edit(map);
        var offsets = 0;
        for (var dy = 1 - drawRange; dy < drawRange; dy++)
        {
            var reach = Math.Min(brush.ReachAt(dy), drawRange - 1);
            offsets += 2 * reach + 1;
            var (start, end) = brush.Columns(map, dy, -reach, reach);
            for (var x = start; x < end; x++)
                Rub(ref pixels[(brush.Centre.y + dy) * map.Width + x], originTexture.GetPixel(x, brush.Centre.y + dy));
        }

        if (checkFinish && offsets > 0)
            Invoke(nameof(FinishCheck), offsets > SmallStampPixels ? 0.1f : 3);
        Draw();
    }

    /// <summary>Shows the end result at once.</summary>
    public virtual void DisplayOriginColor()
    {
        if (map is null)
            Init();
        Fill(0, RubbedAlpha);
        donePoints = checkPoints.Count;
        completion = 1;
    }

    public virtual void FinishCheck()
    {
        CancelInvoke(nameof(FinishCheck));
        if (Time.Now - lastCheckTime < CheckInterval)
            return;
        lastCheckTime = Time.Now;
        completion = checkPoints.Count == 0 ? 0 : (float)donePoints / checkPoints.Count;
        if (completion > completionStandard)
            completion = 1;
        ValueChangeEvent.Invoke(completion);
        if (completion < completionStandard)
            return;
        DisplayOriginColor();
        Finish();
    }

    public virtual void Finish()
    {
        if (isFinish)
            return;
        isFinish = true;
        MyPlaySound.PlayDef(SoundName.SmallSuccess);
        finishMessage.SendMessage();
    }

    protected override void Start()
    {
        if (AutoConnect)
            Connect();

        // A saved look may have been put on the mask before it starts.
        if (map is null)
            Init();
    }

    /// <summary>Writes the whole mask from the full picture, with its alpha kept between two bounds.</summary>
    protected void Fill(byte leastAlpha, byte mostAlpha)
    {
        if (map is null || map.Width != width || map.Height != height)
            map = new Texture(width, height);
        map.CopyFrom(originTexture, leastAlpha, mostAlpha);
        Draw();
    }

    private protected bool TryGetBrush(Vector3 worldPosition, out MaskBrush brush)
    {
        var isFacing = Transform.TryProject(worldPosition.XY(), out var local);
        brush = new MaskBrush(new Point(local.X + width / 2, local.Y + height / 2), drawRange);
        return isFacing && Entity.IsActive;
    }

    private bool IsDone(Rgba pixel) => Hide2Display ? pixel.A > EmptyAlpha : pixel.A < EmptyAlpha;

    private void Rub(ref Rgba pixel, Rgba origin)
    {
        if (origin.A > EmptyAlpha && !IsDone(pixel))
            donePoints++;
        pixel = origin with { A = Math.Min(origin.A, RubbedAlpha) };
    }

    /// <summary>Finds the pixels that count towards completion, and how many of them are done.</summary>
    private void Survey()
    {
        checkPoints.Clear();
        donePoints = 0;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (!(originTexture?.GetPixel(x, y).A > EmptyAlpha))
                    continue;
                checkPoints.Add(new Point(x, y));
                donePoints += IsDone(GetPixel(x, y)) ? 1 : 0;
            }
        }

        checkPointsCount = checkPoints.Count;
        completion = 0;
        isFinish = false;
    }
}
