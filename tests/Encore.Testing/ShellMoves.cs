namespace Encore.Testing;

/// <summary>The moves that every scene has in common: dialogue, corner menu, victory panel, title and map.</summary>
public static class ShellMoves
{
    /// <summary>The dialogue page that has been played and has not yet finished.</summary>
    public static PlotDialogueDisplayCreater? OpenDialogue(this TestGame game) =>
        game.World.Scenes.FindAll<PlotDialogueDisplayCreater>().Find(IsOpen);

    /// <summary>Waits for a dialogue page and taps until it has finished. With a name, takes a screenshot of each line.</summary>
    public static void TapThroughDialogue(this TestGame game, string? screenshot = null)
    {
        game.WaitUntil(() => game.OpenDialogue() is not null, what: "a dialogue page is open");
        var page = game.OpenDialogue()!;
        while (true)
        {
            game.WaitUntil(() => !IsOpen(page) || TakesTap(), what: $"{page} takes a tap or finishes");
            if (!IsOpen(page))
                return;
            if (screenshot is not null)
                game.Screenshot($"{screenshot}-{page.index}");
            game.Tap(page.nextBtn);
            game.Wait(0.1f);
        }

        // A line has popped up in full about when the page listens again.
        bool TakesTap() => Time.Now > page.lastClickTime + 1
            && page.nextBtn.Require<ViewItemDisplay>().isShowing
            && game.CanTouch(page.nextBtn);
    }

    /// <summary>Whether the victory panel is up and its next button can be tapped.</summary>
    public static bool IsVictory(this TestGame game) =>
        game.World.Scenes.Find<VictoryView>() is { } panel && game.CanTouch(panel.nextBtn) && panel.nextBtn.Answers;

    /// <summary>Waits for the victory panel, and follows its next button into the scene that it leads to.</summary>
    public static void LeaveByVictory(this TestGame game)
    {
        game.WaitUntil(game.IsVictory);
        var panel = game.Get<VictoryView>();
        game.Tap(panel.nextBtn);
        game.WaitForScene(panel.nextSceneName);
    }

    /// <summary>Opens the corner menu and goes to the map.</summary>
    public static void LeaveByCornerMenu(this TestGame game)
    {
        game.TapWhenReady("CornerMenu/OpenMenu");
        game.Wait(0.5f);
        game.Tap("CornerMenu/ToMap");
        game.WaitForScene("Map");
    }

    /// <summary>
    /// Undoes what stray taps may have done to the overlay: closes the corner menu and leaves photo mode.
    /// Returns false when there was nothing to undo.
    /// </summary>
    public static bool CloseOverlays(this TestGame game)
    {
        // A menu that is still unfolding covers its own close button.
        if (game.World.Scenes.Find<ButtonPackage>() is { isOpen: true })
            game.Wait(0.5f);
        var way = game.World.Scenes.Find<ButtonPackage>() is { isOpen: true } ? "CornerMenu/CloseMenu"
            : game.CanTouch("DiscardPhoto") ? "DiscardPhoto"
            : "LeavePhotoMode";
        if (!game.CanTouch(way))
            return false;
        game.Tap(way);
        game.Wait(1);
        return true;
    }

    /// <summary>From the first scene or the title, taps the start button and waits for the map.</summary>
    public static void GoToMap(this TestGame game)
    {
        game.WaitForScene("Start");
        game.TapWhenReady("StartButton");
        game.WaitForScene("Map");
    }

    /// <summary>On the map, taps the stop that leads to a scene and waits until that scene can be played.</summary>
    public static void EnterStop(this TestGame game, string scene)
    {
        game.WaitForScene("Map");
        var map = game.Get<MapSceneTemplate>();
        var stop = map.buttons[Array.IndexOf(map.sceneNames, scene)];
        game.WaitUntil(() => game.CanTouch(stop), what: $"the stop of {scene} can be touched");
        game.Tap(stop);
        game.WaitForScene(scene);
    }

    /// <summary>Waits until a scene is active and the loader has faded into it.</summary>
    public static void WaitForScene(this TestGame game, string scene) => game.WaitUntil(
        () => game.Scene == scene && MySceneLoader.SceneLoaderInstance is null or { Loading: false, FadingIn: false },
        what: $"{scene} has faded in");

    private static bool IsOpen(PlotDialogueDisplayCreater page) =>
        page.Exists() && page.Entity.IsActive && page.Require<CanvasGroup>().BlocksRaycasts;
}
