namespace Encore.Game.Foundation;

/// <summary>Gives buttons their ways out of a scene.</summary>
public sealed class SceneChangeCtrl : Component
{
    public void ToMap() => MySceneLoader.LoadScene("Map");

    public void ToStart() => MySceneLoader.LoadScene("Start");
}

/// <summary>Makes its button start the scene afresh, with a fade but without a loading screen or adverts.</summary>
public sealed class ReloadScene : Component
{
    protected override void Start() =>
        Require<Button>().OnClick.AddListener(() => SceneTransition.Load(World.Scenes.ActiveName));
}
