namespace Encore.Game.Foundation;

// One load, step by step.
public sealed partial class MySceneLoader
{
    private bool ShowsLoadingScreen => UseSceneForLoadingScreen || !VRMode;

    private IEnumerable<Wait> InnerLoad(string target)
    {
        var origin = World.Scenes.ActiveName;
        Progress = 0;
        Loading = true;
        World.Scenes.Leaving += DropLateCalls;
        BeginFadeOut();
        while (FadingOut)
            yield return Wait.NextFrame;

        Adverts.Layer?.OnSceneLoadStart();
        foreach (var wait in RaiseLoadingScreen().Concat(LoadBehindScreen(target)))
            yield return wait;

        // A broken scene file leaves us in the loading scene, from which nothing leads on.
        if (World.Scenes.ActiveName != target && World.Scenes.ActiveName != origin && World.Scenes.Exists(origin))
        {
            World.Scenes.Load(origin);
            yield return Wait.NextFrame;
        }

        World.Scenes.Leaving -= DropLateCalls;
        EntityTools.SetActive(LoadingScreen, false);
        BeginFadeIn();
        Loading = false;
        hasLoaded = true;
        Adverts.Layer?.OnSceneLoadEnd();
    }

    private IEnumerable<Wait> RaiseLoadingScreen()
    {
        if (UseSceneForLoadingScreen)
            World.Scenes.Load(LoadingSceneName);

        // Over a loading scene too: the native advert has to outlive that scene, so it can't be part of it.
        if (!VRMode)
            EntityTools.SetActive(LoadingScreen, true);
        if (!ShowsLoadingScreen)
            yield break;
        if (!FadeInLoadingScreen)
        {
            EndFadeIn();
            yield break;
        }

        BeginFadeIn();
        while (FadingIn && !(MinimumLoadingScreenSeconds == 0 && SceneLoadingOperation?.Progress >= ReadyProgress))
            yield return Wait.NextFrame;
    }

    private IEnumerable<Wait> LoadBehindScreen(string target)
    {
        var start = Time.UnscaledNow;
        var load = SceneLoadingOperation = World.Scenes.LoadAsync(target);
        load.AllowActivation = !ActivateWhenDark;
        while (load.Progress < ReadyProgress)
        {
            Progress = load.Progress;
            yield return Wait.NextFrame;
        }

        Progress = 1;
        while (ShowsLoadingScreen && MinimumLoadingScreenSeconds > Time.UnscaledNow - start)
            yield return Wait.NextFrame;

        SetFadersEnabled(true);
        if (ShowsLoadingScreen && FadeOutLoadingScreen)
            BeginFadeOut();
        else if (ShowsLoadingScreen)
            EndFadeOut();
        while (FadingOut)
            yield return Wait.NextFrame;

        load.AllowActivation = true;
        while (!load.IsDone)
            yield return Wait.NextFrame;
    }

    // The old scene plays on while the screen darkens, and what it schedules then must not run in the new one either.
    private void DropLateCalls()
    {
        World.Scenes.Leaving -= DropLateCalls;
        MyDelayInvoke.KillAll();
    }
}
