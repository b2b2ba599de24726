/*
 * Handles what happens when the tool's tip touches something. Follow calls TriggerCheck each time
 * the tool has moved far enough; it collects the colliders under the tip and passes each accepted
 * one to InTrigger, or calls OutTrigger when none was accepted. InTrigger limits effects and
 * messages with two separate clocks, lastCreateTime and lastSendTime, which all targets share. It
 * can also end the step through NextStep, or suspend following through inAction.
 */
namespace Encore.Game.Touch;

// Trigger mode: rubbing and spraying.
public partial class FollowMouse
{
    public bool oneTriggerOneTime;
    public bool isTriggerCheck;

    /// <summary>The tool's tip.</summary>
    public Transform? Point;

    /// <summary>What it may touch. When empty, anything with a <see cref="TriggerActivation"/> in the masked layers.</summary>
    public Transform[] targetTriggers = [];
    public int castLayerMask;
    public float InTriggerWaitTime;
    public MyMessage InTriggerMessage = new();
    public MyMessage OutTriggerMessage = new();
    public bool useTriggerValue;

    /// <summary>The seconds of rubbing that send ten messages.</summary>
    public float triggerDurationTime = 1;
    public float lastSendTime;
    public float triggerValue;
    public bool isEffectTop;
    public Entity? triggerEffectTemplate;
    public Transform? triggerExportPoint;
    public float triggerEffectLife = 5;
    public float triggerEffectCreateInterval = 0.5f;
    public float lastCreateTime;
    [Names(typeof(NamedSoundGroup))]
    public string triggerSound = "";

    private readonly List<Collider> hits = [];

    /// <summary>
    /// With the default duration of 1 this is 0.1 seconds between messages.
    /// </summary>
    public float triggerMessageSendInterval => triggerDurationTime / 10;

    public void TriggerCheck() => TriggerCheck((Point.OrNull() ?? This.Transform).Position);

    public void TriggerCheck(Vector3 position)
    {
        var acceptsAny = targetTriggers.Length == 0;
        var hasTouched = false;
        // When targetTriggers has entries, the comparison in the loop does the filtering, and
        // castLayerMask is not used.
        World.Colliders.At(position.XY(), hits, acceptsAny ? castLayerMask : 0);
        // With oneTriggerOneTime the search ends at the first accepted hit; hits that were passed
        // over do not end it.
        for (var i = 0; i < hits.Count && !(hasTouched && oneTriggerOneTime); i++)
        {
            if (hits[i].GetComponent<TriggerActivation>() is not { } target)
                continue;

            // Each entry of the list that names the hit counts once.
            var entries = acceptsAny ? 1 : 0;
            foreach (var entry in targetTriggers)
                entries += entry == hits[i].Transform ? 1 : 0;
            // A target listed twice gets Activation twice, but the shared clocks normally let only
            // the first call send a message or create an effect.
            for (var time = 0; time < entries; time++)
                InTrigger(position, target);
            hasTouched |= entries > 0;
        }

        // Runs on each check that misses, not just on leaving a target, so OutTriggerMessage can
        // repeat.
        if (!hasTouched)
            OutTrigger();
    }

    public void InTrigger(Vector3 position, TriggerActivation ta)
    {
        ta.Activation(position, Entity);
        if (Time.Now > lastCreateTime + triggerEffectCreateInterval)
        {
            Log.Info("Create Effect");
            lastCreateTime = Time.Now;
            CreateEffect();
            StartTriggerSound();
        }

        if (Time.Now > lastSendTime + triggerMessageSendInterval)
        {
            lastSendTime = Time.Now;
            InTriggerMessage.SendMessage();
            // Each message sent adds 0.1, so a count starting from 0 ends the step at the tenth.
            if (useTriggerValue && (triggerValue += 0.1f) >= 1)
                NextStep();
        }

        // Has to follow StartTriggerSound, whose CancelInvoke would drop a pending ActionEnd and
        // leave inAction set, with the tool no longer following.
        if (InTriggerWaitTime > 0)
        {
            inAction = true;
            Invoke(nameof(ActionEnd), InTriggerWaitTime);
        }
    }

    public void OutTrigger()
    {
        StopTriggerSound();
        OutTriggerMessage.SendMessage();
    }

    public void StartTriggerSound()
    {
        // Drops a stop queued by StopTriggerSound, so the sound is not cut off after rubbing
        // resumes. Other pending Invoke calls of this component, such as ShowGuide, go with it.
        CancelInvoke();
        if (triggerSound.Length > 0)
            MyPlaySound.Play(triggerSound);
    }

    public void StopTriggerSound()
    {
        // The half second bridges short gaps between touches, during which StartTriggerSound can
        // still cancel the stop.
        if (triggerSound.Length > 0)
            Invoke(nameof(StopTriggerSoundInvoke), 0.5f);
    }

    public void StopTriggerSoundInvoke() => MyPlaySound.Stop(triggerSound);

    public void AddPoint()
    {
        // If either point is missing, both are replaced by the same new child.
        if (!Point.Exists() || !triggerExportPoint.Exists())
            Point = triggerExportPoint = Transform.AddChildRect("Point").Transform;
    }

    public Entity AddTriggerActivation()
    {
        targetPosGO = Transform.AddChildRect("TriggerActivation").Entity;
        targetPosGO.AddComponent<BoxCollider>().Size = new Vector2(100);
        targetPosGO.AddComponent<TriggerActivation>();
        // Replaces the whole list, so the new entity becomes the only accepted target.
        targetTriggers = [targetPosGO.Transform];
        return targetPosGO;
    }

    private void CreateEffect()
    {
        // Without a template there is no effect, but InTrigger still starts the sound.
        if (!triggerEffectTemplate.Exists())
            return;
        var effect = triggerEffectTemplate.Instantiate(isEffectTop ? Transform.Root : Transform.Parent);
        effect.Transform.Position = (triggerExportPoint ?? Transform).Position;
        effect.SetActive(true);
        effect.GetOrAddComponent<ParticleSystem>().Play();
        effect.GetOrAddComponent<DestroyByTime>().time = triggerEffectLife;
    }
}
