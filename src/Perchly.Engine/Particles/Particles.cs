/*
 * Simulates and draws short-lived pictures from a recipe. Play and Emit add particles to one list;
 * EachFrame ages and moves them, drops the expired, then lets out what the rate owes. Draw changes
 * nothing and works out fade, size and turn from each particle's age. IsPlaying outlasts
 * isEmitting until the list is empty, and only then is Finished raised.
 */
using System.Runtime.InteropServices;

namespace Perchly.Engine;

/// <summary>Plays a <see cref="ParticleEffect"/> on game time, in the world or in the UI. Disabling clears it.</summary>
public sealed class Particles(ParticleEffect effect) : Graphic
{
    // Sparks draw from a generator of their own, so that adding one never changes how a seeded game unfolds.
    static readonly PerRun<Random> Dice = new(() => new Random(Runtime.Current.Options.Seed));

    readonly List<Particle> alive = [];
    bool isEmitting;
    float emittedFor;
    float owed;

    /// <summary>Raised when the emission is over and the last particle has gone.</summary>
    public event Action? Finished;

    public ParticleEffect Effect { get; set; } = effect;

    public bool PlaysWhenEnabled { get; init; } = true;

    public bool IsPlaying { get; private set; }

    public int Count => alive.Count;

    /// <summary>Starts the effect from its beginning. Particles already out live on.</summary>
    public void Play()
    {
        (isEmitting, emittedFor, owed) = (Effect.Rate > 0, 0, 0);
        // Called even for a burst of 0, because Emit also sets IsPlaying, without which EachFrame
        // would never serve the rate.
        Emit(Effect.Burst);
    }

    /// <summary>Lets out no more.</summary>
    public void Stop() => isEmitting = false;

    /// <summary>Stops, and removes what is out.</summary>
    public void Clear()
    {
        (isEmitting, IsPlaying) = (false, false);
        alive.Clear();
    }

    public void Emit(int count)
    {
        IsPlaying = true;
        var dice = Dice.Value;
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = float.SinCos(float.DegreesToRadians(Effect.Direction.Draw(dice)));
            // The initialisers run in written order, so reordering them changes what a given seed
            // produces. Pictures and Colors each need at least one entry.
            alive.Add(new Particle
            {
                Picture = Effect.Pictures[dice.Next(Effect.Pictures.Count)],
                Color = Effect.Colors[dice.Next(Effect.Colors.Count)],
                Source = Node.Position,
                Offset = Effect.Area * new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f),
                Velocity = new Vector2(cos, sin) * Effect.Speed.Draw(dice),
                Life = Effect.Life.Draw(dice),
                Size = Effect.Size.Draw(dice),
                Angle = Effect.Angle.Draw(dice),
                Spin = Effect.Spin.Draw(dice),
                Tumble = Effect.Tumble.Draw(dice),
            });
        }
    }

    protected internal override void WhenEnabled()
    {
        base.WhenEnabled();
        if (PlaysWhenEnabled)
            Play();
    }

    protected internal override void WhenDisabled()
    {
        base.WhenDisabled();
        Clear();
    }

    protected internal override void EachFrame()
    {
        if (!IsPlaying)
            return;

        var seconds = Clock.Delta;
        // The span gives references into the list, so the structs change in place; the list must
        // not grow or shrink inside this loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            particle.Age += seconds;
            particle.Velocity.Y -= Effect.Gravity * seconds;
            // Dividing only slows a particle, however long the frame, where subtracting a share
            // could reverse it: drag 4 over 0.05 s divides by 1.2.
            particle.Velocity /= 1 + Effect.Drag * seconds;
            particle.Offset += particle.Velocity * seconds;
        }
        alive.RemoveAll(static particle => particle.Age >= particle.Life);

        if (isEmitting)
        {
            // Carries the fraction over: rate 30 at 0.05 s owes 1.5, so one goes out and 0.5
            // stays; the next frame owes 2.
            owed += Effect.Rate * seconds;
            Emit((int)owed);
            owed %= 1;
            isEmitting = (emittedFor += seconds) < Effect.Duration;
        }
        else if (alive.Count == 0)
        {
            // Cleared before the event, so that a handler may call Play again without having it
            // undone.
            IsPlaying = false;
            Finished?.Invoke();
        }
    }

    protected internal override void Draw(DrawContext context)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(alive))
        {
            var age = particle.Age / particle.Life;
            var (fadeIn, fadeOut) = Effect.Fade;
            // With fades of 0.05 and 0.4, alpha is one half at age 0.025 and again at 0.8. A share
            // of 0 skips its division, as age stays within 0 and 1.
            var alpha = Math.Min(age < fadeIn ? age / fadeIn : 1, age > 1 - fadeOut ? (1 - age) / fadeOut : 1);
            var scale = particle.Size * float.Lerp(1, Effect.EndScale, age) / particle.Picture.Size.X;
            // A trail particle's birthplace is converted back into the node's space each time,
            // which cancels the node's own movement.
            var place = particle.Offset + (Effect.LeavesTrail ? Node.ToLocal(particle.Source) / ArtScale : Vector2.Zero);
            // Applied left to right: origin to zero, scale, turn, move. Angle and y are negated
            // because the picture's y points down. A negative cosine shows the picture flipped,
            // halfway through a tumble.
            var transform = Matrix3x2.CreateTranslation(-particle.Picture.Origin)
                * Matrix3x2.CreateScale(scale, scale * MathF.Cos(particle.Tumble * particle.Age * MathF.Tau))
                * Matrix3x2.CreateRotation(-float.DegreesToRadians(particle.Angle + particle.Spin * particle.Age))
                * Matrix3x2.CreateTranslation(place.X, -place.Y);
            context.Draw(particle.Picture.Artwork, transform, particle.Color * Color * Color.White.WithAlpha(alpha));
        }
    }

    struct Particle
    {
        public required Picture Picture;
        public Color Color;
        public Vector2 Source, Offset, Velocity;
        public float Age, Life, Size, Angle, Spin, Tumble;
    }
}
