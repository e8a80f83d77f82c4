/*
 * Simulates short-lived particles on the CPU and draws each as a rotated quad. Play resets the
 * emission counters and emits the burst; each Update then emits what the rate calls for, ages and
 * moves the particles, removes the dead and finally checks whether the play is over. The emitting
 * flag covers the emission only, while playing stays set until the last particle is gone, which is
 * when Stopped is raised. Particles keep world positions, so moving the transform affects only
 * later ones.
 */
using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>
/// A small particle system: a burst when played, optional continuous emission, particles that fly, fall,
/// shrink and fade. <see cref="Stopped"/> is raised once the emission is over and the last particle died.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private readonly List<Particle> particles = [];
    /// <summary>
    /// Carries the fraction of a particle between updates. At 30 a second and 0.016 s steps it
    /// reads 0.48, 0.96, then 1.44, which emits one and keeps 0.44.
    /// </summary>
    private float emitted;
    private float elapsed;
    private bool emitting;
    private bool playing;

    public Sprite? Sprite { get; set; }

    public int BurstCount { get; set; } = 20;

    /// <summary>Particles a second while emitting, beyond the burst.</summary>
    public float EmissionRate { get; set; }

    /// <summary>Seconds of emission per play (or per cycle when looping).</summary>
    public float Duration { get; set; } = 0.5f;

    public bool Looping { get; set; }

    public bool PlayOnEnable { get; set; }

    public int MaxParticles { get; set; } = 500;

    public float MinLifetime { get; set; } = 0.4f;

    public float MaxLifetime { get; set; } = 0.8f;

    public float MinSpeed { get; set; } = 1f;

    public float MaxSpeed { get; set; } = 3f;

    public Vector2 Gravity { get; set; } = new(0f, -4f);

    public float StartSize { get; set; } = 0.2f;

    public float EndSize { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    public int ParticleCount => particles.Count;

    /// <summary>Emitting, or particles still alive.</summary>
    public bool IsPlaying => playing;

    public override bool HasContent => particles.Count > 0;

    public event Action<ParticleEmitter>? Stopped;

    /// <summary>
    /// Live particles are kept, so playing again adds a new burst to those still flying.
    /// </summary>
    public void Play()
    {
        playing = true;
        emitting = true;
        elapsed = 0f;
        emitted = 0f;
        Emit(BurstCount);
    }

    /// <summary>Ends the emission; live particles fly on until they die.</summary>
    public void Stop() => emitting = false;

    /// <summary>
    /// Because playing is dropped here, the end check in Update does not hold and Stopped is not
    /// raised for a cleared play.
    /// </summary>
    public void Clear()
    {
        particles.Clear();
        emitting = false;
        playing = false;
    }

    public override void Draw(DrawList list)
    {
        var texture = Sprite?.Texture ?? Texture.WhitePixel;
        // Pixel rectangle to 0..1 coordinates: a sprite at x 64 on a texture 256 wide starts at
        // 0.25.
        var uv = Sprite is null
            ? new Rect(0, 0, 1, 1)
            : new Rect(Sprite.Rect.X / texture.Width, Sprite.Rect.Y / texture.Height, Sprite.Rect.Width / texture.Width, Sprite.Rect.Height / texture.Height);
        foreach (var p in particles)
        {
            // Emit keeps Lifetime at 0.01 or more, so this never divides by zero, and Update
            // removes a particle once its age reaches its lifetime.
            var t = p.Age / p.Lifetime;
            var half = Mathf.LerpUnclamped(StartSize, EndSize, t) / 2f;
            var (sin, cos) = MathF.SinCos(p.Rotation);
            // Half-length axes of the turned square; the four corners are the centre plus or minus
            // each of them.
            var ax = new Vector3(cos * half, sin * half, 0f);
            var ay = new Vector3(-sin * half, cos * half, 0f);
            list.AddQuad(this, texture, p.Position - ax - ay, p.Position - ax + ay, p.Position + ax + ay, p.Position + ax - ay, uv, Color.Lerp(StartColor, EndColor, t));
        }
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected internal override void Update()
    {
        var dt = Time.DeltaTime;
        if (emitting)
        {
            elapsed += dt;
            emitted += EmissionRate * dt;
            var whole = (int)emitted;
            emitted -= whole;
            Emit(whole);
            if (elapsed >= Duration)
            {
                if (Looping)
                {
                    // Subtracting keeps the overshoot, so cycles do not drift: 0.51 with a
                    // Duration of 0.5 starts the next cycle at 0.01.
                    elapsed -= Duration;
                    Emit(BurstCount);
                }
                else
                {
                    emitting = false;
                }
            }
        }

        // Runs backwards so that RemoveAt shifts only entries already handled. Particles emitted
        // above are also aged and moved by this step.
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                particles.RemoveAt(i);
                continue;
            }

            p.Velocity += Gravity * dt;
            p.Position += new Vector3(p.Velocity * dt, 0f);
            // Particle is a struct, so p is a copy and the changes are lost unless written back.
            particles[i] = p;
        }

        if (playing && !emitting && particles.Count == 0)
        {
            // Cleared before the event, so a handler that calls Play again does not have its new
            // state overwritten.
            playing = false;
            Stopped?.Invoke(this);
        }
    }

    private void Emit(int count)
    {
        var random = World.Random;
        var origin = Transform.Position;
        // Particles over MaxParticles are dropped, not held back for a later update.
        for (var i = 0; i < count && particles.Count < MaxParticles; i++)
        {
            var angle = random.Range(0f, MathF.Tau);
            var speed = random.Range(MinSpeed, MaxSpeed);
            particles.Add(new Particle
            {
                Position = origin,
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                Lifetime = MathF.Max(0.01f, random.Range(MinLifetime, MaxLifetime)),
                Rotation = angle,
            });
        }
    }
}
