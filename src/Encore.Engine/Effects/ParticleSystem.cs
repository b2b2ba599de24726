namespace Encore.Engine.Effects;

/// <summary>
/// Throws out small pictures that fly, spin and fade. Lengths are in UI units, scaled and turned with the emitter at the
/// moment of birth; after that a particle goes its own way. A pair of numbers is a range that each particle draws from.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    private const int MostParticles = 400;
    private const float WorldPerUIUnit = 1 / Viewport.UIUnitsPerWorldUnit;

    private readonly List<Particle> particles = [];
    private Vector2? lastPosition;
    private float elapsed;
    private float owed;
    private bool hasBurst;

    /// <summary>Each particle is one of these. With none, the system only plays and stops those below it.</summary>
    public Picture[] Pictures { get; set; } = [];

    /// <summary>Each particle is tinted with one of these, if there are any.</summary>
    public Color[] Colors { get; set; } = [];

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Whether it goes on emitting until it is stopped, rather than for <see cref="Duration"/>.</summary>
    public bool Loop { get; set; }

    public float Duration { get; set; }

    public float Delay { get; set; }

    /// <summary>How many particles come at once at the start.</summary>
    public int Burst { get; set; }

    /// <summary>How many come each second.</summary>
    public float Rate { get; set; }

    /// <summary>How many come for every hundred units that the emitter moves.</summary>
    public float RateOverDistance { get; set; }

    /// <summary>The size of the box, around the emitter, in which particles are born.</summary>
    public Vector2 Area { get; set; }

    /// <summary>Where they head, in degrees anticlockwise from the right.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The width of the fan around <see cref="Direction"/>, in degrees.</summary>
    public float Spread { get; set; } = 360;

    public Vector2 Life { get; set; } = new(0.8f, 1.2f);

    public Vector2 Speed { get; set; }

    /// <summary>The width of a particle.</summary>
    public Vector2 Size { get; set; } = new(24, 40);

    /// <summary>The size at the end of life, as a multiple of the size at birth.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>The most that a particle is turned at birth, either way, in degrees.</summary>
    public float Tilt { get; set; }

    /// <summary>The fastest that a particle turns, either way, in degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>The pull downwards; a negative one lifts.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly the air slows a particle: 1 is gentle, 5 stops a burst short.</summary>
    public float Drag { get; set; }

    /// <summary>How far a particle drifts from side to side.</summary>
    public float Sway { get; set; }

    /// <summary>Whether particles flip over and over, like falling paper.</summary>
    public bool Flutter { get; set; }

    /// <summary>Whether it is emitting.</summary>
    public bool IsPlaying { get; private set; }

    public int ParticleCount => particles.Count;

    protected internal override (Picture, float)? FirstPicture =>
        Pictures is [var first, ..] ? (first, Magnification(first)) : null;

    /// <summary>Starts this system and the active ones below it. A loop that already runs just goes on.</summary>
    public void Play() => FindAllBelow<ParticleSystem>().ForEach(static system => system.Begin());

    /// <summary>Plays a system whose entity was kept switched off until it was needed.</summary>
    public void ActivateAndPlay()
    {
        Entity.SetActive(true);
        Play();
    }

    /// <summary>Stops this system and those below it from emitting. Particles in the air live out their lives.</summary>
    public void Stop() => FindAllBelow<ParticleSystem>(true).ForEach(static system => system.IsPlaying = false);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        IsPlaying = false;
        particles.Clear();
    }

    // Late, so that an effect made and then moved within a frame bursts where it ends up.
    protected override void LateUpdate()
    {
        MoveParticles(Time.Delta);
        if (IsPlaying && Pictures.Length > 0)
            EmitWhatIsDue(Time.Delta);
    }

    private void Begin()
    {
        if (IsPlaying && Loop)
            return;
        (IsPlaying, hasBurst, elapsed, owed, lastPosition) = (true, false, -Delay, 0, null);
        particles.EnsureCapacity(Math.Min(MostParticles, Burst + (int)(Rate * Life.Y) + 2));
    }

    private void EmitWhatIsDue(float seconds)
    {
        elapsed += seconds;
        if (elapsed < 0)
            return;
        var here = Transform.Position.XY();
        var before = lastPosition ?? here;
        lastPosition = here;

        owed += (hasBurst ? 0 : Burst) + Rate * seconds + RateOverDistance * Vector2.Distance(before, here);
        hasBurst = true;
        var count = (int)owed;
        owed -= count;

        // Spacing them along the way keeps the wake of a fast emitter unbroken.
        for (var i = 1; i <= count && particles.Count < MostParticles; i++)
            particles.Add(NewParticle(Vector2.Lerp(before, here, (float)i / count)));
        IsPlaying = Loop || elapsed < Duration;
    }
}
