namespace Encore.Game.Levels;

/// <summary>A game in stages, each of which waits for the child to trace one gesture.</summary>
public abstract class GestureGame : Component
{
    protected const float FadeTime = 0.5f;

    /// <summary>The stage whose gesture is armed next.</summary>
    public int index;
    public CallbackList finEvent = new();

    public abstract void Finish();

    protected static void ShowOnlyFirst(Transform[] pictures)
    {
        for (var i = 0; i < pictures.Length; i++)
            MyUI.FadeImmediate(pictures[i], i == 0 ? 1 : 0);
    }

    /// <summary>Fades a stage's picture in, with sparkles and the success sound.</summary>
    protected static void Celebrate(Transform[] pictures, int stage)
    {
        if (stage < pictures.Length)
            ParticleManager.SmallSuccess(pictures[stage], true, true);
    }

    /// <summary>Arms the next gesture, whose tracing reports its stage; with none left the game finishes.</summary>
    protected void ArmNext(ArrowOrbitBtn[] gestures, Action<int> traced)
    {
        if (index >= gestures.Length)
        {
            Finish();
            return;
        }

        var stage = index++;
        gestures[stage].Play();
        gestures[stage].finishEvent.AddListener(() => traced(stage));
    }
}
