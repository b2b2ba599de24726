/*
 * Start counts the visit in the preferences and opens the panel when the count divides by four.
 * Committing stores the rated mark, opens the store's page and hides the panel a second later.
 */
namespace Encore.Game.Services;

/// <summary>The panel that asks for a rating on every fourth visit to the map, until one has been given.</summary>
public sealed class RateUsCtrl : Component
{
    private const string VisitsKey = "MapLoadTime";
    private const string RatedKey = "RateUs1Time";
    private const int AskEvery = 4;

    public Button comitBtn = null!;
    public Button cancelBtn1 = null!;
    public Button cancelBtn2 = null!;

    public void Show() => MyUI.FadeWithRay(this, 1, 0.5f);

    public void Hide() => MyUI.FadeWithRay(this, 0, 0.5f);

    public void CommitClick()
    {
        // Set on the press itself; whether a rating was really left is not checked.
        World.Preferences.SetInt(RatedKey, 1);
        LikeBtn.Click2();
        MyDelayInvoke.Run(1, Hide);
    }

    public void ClearSave() => World.Preferences.DeleteKey(RatedKey);

    protected override void Start()
    {
        MyUI.FadeWithRay(this, 0, 0);
        // Once rated, the panel stays hidden, its buttons stay unbound and visits are no longer
        // counted.
        if (World.Preferences.HasKey(RatedKey))
            return;
        Bind(comitBtn, CommitClick);
        Bind(cancelBtn1, Hide);
        Bind(cancelBtn2, Hide);
        var visits = World.Preferences.GetInt(VisitsKey) + 1;
        World.Preferences.SetInt(VisitsKey, visits);
        // A stored 3 becomes 4 and opens the panel; 5, 6 and 7 pass, and 8 opens it again.
        if (visits % AskEvery == 0)
            Show();
    }

    private static void Bind(Button button, Action action)
    {
        button.OnClick.AddListener(() => MyPlaySound.Play("click_btn"));
        button.OnClick.AddListener(action);
    }
}
