/*
 * Appends one word to Heard for each lifecycle call or pointer event it handles, except Update,
 * which leaves no word. Tests read the words through Take, or look at Heard directly when nothing
 * should be cleared. The public fields give scene text something of each kind to fill, with
 * Setting as the nested object.
 */
namespace Encore.Tests.Engine;

/// <summary>A component that writes down all that happens to it, with a field of each kind for scene files to fill.</summary>
public sealed class Probe : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler,
    IPointerExitHandler
{
    public Entity? link;
    public Image? image;
    public List<Transform> places = [];
    public Setting setting = new();
    public CallbackList done = new();
    public CallbackList<float> changed = new();
    /// <summary>
    /// While true, Update throws in each frame, which lets a test see that the rest of the frame
    /// still runs.
    /// </summary>
    public bool throwsOnUpdate;

    public List<string> Heard { get; } = [];

    public void Say(string word) => Heard.Add(word);

    public void Measure(float value) => Heard.Add($"{value}");

    /// <summary>
    /// Called by name from SendMessage, Invoke and scene text such as Tip:Probe.Play, so a new name
    /// must be carried into those strings too.
    /// </summary>
    public void Play() => Heard.Add("play");

    public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");

    public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");

    public void OnPointerClick(PointerEvent pointer) => Heard.Add("click");

    public void OnPointerEnter(PointerEvent pointer) => Heard.Add("enter");

    public void OnPointerExit(PointerEvent pointer) => Heard.Add("exit");

    /// <summary>What was heard since the last time of asking.</summary>
    public string Take()
    {
        // Joined before the list is cleared; when nothing was heard the result is an empty string.
        var heard = string.Join(' ', Heard);
        Heard.Clear();
        return heard;
    }

    protected override void OnCreate() => Heard.Add("create");

    protected override void OnEnable() => Heard.Add("enable");

    protected override void Start() => Heard.Add("start");

    protected override void Update()
    {
        if (throwsOnUpdate)
            throw new InvalidOperationException("oops");
    }

    protected override void OnDisable() => Heard.Add("disable");

    protected override void OnDestroy() => Heard.Add("destroy");

    public sealed class Setting
    {
        public Entity? target;
        public string word = "default";
    }
}
