/*
 * Makes, moves and draws the particles in the list that the rest of the class fills and empties.
 * NewParticle draws all chance values once, at birth, and MoveParticles then changes only age,
 * velocity and position. Fading, growth, spin, flutter and sway are worked out from the age at
 * each draw, by Tint and Placement, and are not stored.
 */
using System.Runtime.InteropServices;

namespace Encore.Engine.Effects;

// The life of one particle: its birth, its flight and its look.
public sealed partial class ParticleSystem
{
    private const float PopSeconds = 0.1f;
    private const float FadingShareOfLife = 0.35f;
    private const float SwayRadiansPerSecond = 3;
    private const float FlipRadiansPerSecond = 9;
    private const float GoldenStep = 0.618f;

    /// <summary>
    /// Where in the fan the last particle went, from 0 up to 1; it carries over from one burst to
    /// the next.
    /// </summary>
    private float placeInFan;

    protected internal override void Draw(DrawList list)
    {
        // One picture at a time, so that each makes a single batch.
        for (var index = 0; index < Pictures.Length; index++)
        {
            var picture = Pictures[index];
            // One unit wide and in the picture's proportions, so that a particle's size is its
            // width: 200×100 gives 1×0.5.
            var area = Rect.Around(Vector2.Zero, picture.Size / picture.Width);
            foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            {
                // If Pictures gets shorter, particles with an index past its end are not drawn,
                // but live on.
                if (particle.Picture == index)
                    list.Quad(picture, Placement(particle), area, Rect.Unit, Tint(particle), Magnification(picture));
            }
        }
    }

    private static float Within(Vector2 range) => Chance.Range(range.X, range.Y);

    private static float EitherWay(float most) => Chance.Range(-most, most);

    /// <summary>
    /// Full colour until the last 35% of life, then an even fade: with 17.5% left, the alpha is
    /// halved.
    /// </summary>
    private static Color Tint(in Particle particle) =>
        particle.Color.WithAlpha(particle.Color.A * Numbers.Clamp01((1 - particle.Age / particle.Life) / FadingShareOfLife));

    /// <summary>All particles of a picture share the raster made for the largest of them.</summary>
    private float Magnification(Picture picture) => Size.Y * MathF.Max(1, EndScale) / picture.Width;

    private Particle NewParticle(Vector2 origin)
    {
        var toWorld = Transform.Flat;
        var offset = new Vector2(EitherWay(Area.X / 2), EitherWay(Area.Y / 2));

        // Golden steps round the fan spread even a few particles evenly, where pure chance would leave clumps.
        placeInFan = (placeInFan + GoldenStep + EitherWay(0.03f)) % 1;
        // The fan is centred on Direction: with a Spread of 60, a place of 0.75 heads 15 degrees
        // anticlockwise of it.
        var velocity = Vector2.UnitX.Rotated(Direction + (placeInFan - 0.5f) * Spread) * Within(Speed);
        // Needs at least one picture to choose from, which LateUpdate checks before it emits.
        // TransformNormal leaves out the emitter's place, as the origin already holds it.
        return new Particle
        {
            Position = origin + Vector2.TransformNormal(offset, toWorld),
            Velocity = Vector2.TransformNormal(velocity, toWorld),
            Size = Within(Size) * toWorld.Y.Length(),
            Life = Within(Life),
            Angle = EitherWay(Tilt),
            Spin = EitherWay(Spin),
            Phase = Chance.Range(0, MathF.Tau),
            Picture = Chance.Range(0, Pictures.Length),
            Color = Colors.Length == 0 ? Color.White : Colors[Chance.Range(0, Colors.Length)],
        };
    }

    private void MoveParticles(float seconds)
    {
        var fall = new Vector2(0, -Gravity * WorldPerUIUnit * seconds);
        // Exponential, so that two half steps slow a particle as much as one whole step.
        var slowing = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + fall) * slowing;
            particle.Position += particle.Velocity * seconds;
        }

        // Only after the loop, since the list must not change size while its span is in use.
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private Matrix3x2 Placement(in Particle particle)
    {
        var age = particle.Age;
        // Pops up from 0.4 of its size to the whole in the first tenth of a second.
        var pop = Numbers.Lerp(0.4f, 1, age / PopSeconds);
        var size = particle.Size * pop * Numbers.Lerp(1, EndScale, age / particle.Life);
        // A negative cosine mirrors the picture, which shows as its other side.
        var flip = Flutter ? MathF.Cos(particle.Phase + age * FlipRadiansPerSecond) : 1;
        // Taking off the sine of the phase makes the drift zero at birth, so that no particle
        // jumps from its birthplace.
        var drift = Sway * WorldPerUIUnit * (MathF.Sin(particle.Phase + age * SwayRadiansPerSecond) - MathF.Sin(particle.Phase));
        // The order matters: the flip squashes the picture along its own height before the turn,
        // and the move comes last so that it is neither scaled nor turned.
        return Matrix3x2.CreateScale(size, size * flip)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle + particle.Spin * age))
            * Matrix3x2.CreateTranslation(particle.Position.X + drift, particle.Position.Y);
    }

    /// <summary>Its place, speed and size are in world units.</summary>
    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Size;
        public float Age;
        public float Life;
        public float Angle;
        public float Spin;

        /// <summary>Keeps it from swaying and flipping in step with the others.</summary>
        public float Phase;
        public int Picture;
        public Color Color;
    }
}
