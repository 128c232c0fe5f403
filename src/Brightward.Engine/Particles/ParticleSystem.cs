using System.Numerics;

namespace Brightward.Engine;

/// <summary>Emits sprite particles in bursts and at a rate over a cycle; drawn from <see cref="Particles"/>.</summary>
/// <remarks>Numbers (speed, size, shape, gravity) are in the system's own units: under a canvas, canvas pixels.
/// In local simulation space the live particles move with the system and its parents.</remarks>
public sealed class ParticleSystem : Animated, IRenderable
{
    private Particle[] particles = Array.Empty<Particle>();
    private int count;
    private bool playing, emitting, fresh;
    private float cycleTime, delayLeft, rateCarry;
    private GameRandom? rng;

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; set; } = 1f;
    /// <summary>Starts a new cycle when one ends, until stopped.</summary>
    public bool Loop { get; set; }
    /// <summary>Plays whenever the system is enabled on an active object (unless playing).</summary>
    public bool PlayOnAwake { get; set; }
    /// <summary>Seconds between Play and the start of the first cycle.</summary>
    public float StartDelay { get; set; }
    /// <summary>Particles per second while emitting.</summary>
    public float Rate { get; set; }
    /// <summary>Particles emitted at once at times of each cycle.</summary>
    public List<ParticleBurst> Bursts { get; } = new();
    /// <summary>Live particles at most; further emission is dropped.</summary>
    public int MaxParticles { get; set; } = 200;

    /// <summary>Seconds each particle lives.</summary>
    public ValueRange Lifetime { get; set; } = 1f;
    /// <summary>Start speed, units per second.</summary>
    public ValueRange Speed { get; set; } = 1f;
    /// <summary>Start width, units.</summary>
    public ValueRange Size { get; set; } = 0.2f;
    /// <summary>Start 2D angle, degrees.</summary>
    public ValueRange StartRotation { get; set; } = 0f;
    /// <summary>Turning speed, degrees per second.</summary>
    public ValueRange Spin { get; set; } = 0f;
    public Color StartColor { get; set; } = Color.White;
    /// <summary>Colours spread evenly over the life, multiplied with the start colour; null for none.</summary>
    public Color[]? ColorOverLife { get; set; }
    /// <summary>Size factors spread evenly over the life; null for none.</summary>
    public float[]? SizeOverLife { get; set; }
    /// <summary>Pull towards the bottom of the screen, units per second squared.</summary>
    public float Gravity { get; set; }

    public ParticleShape Shape { get; set; } = ParticleShape.Cone;
    /// <summary>Radius of a circle or cone base, half length of an edge.</summary>
    public float ShapeRadius { get; set; }
    /// <summary>Half angle of a cone, degrees.</summary>
    public float ShapeAngle { get; set; } = 25f;
    /// <summary>Size of a box.</summary>
    public Vector2 ShapeSize { get; set; } = Vector2.One;
    public SimulationSpace SimulationSpace { get; set; } = SimulationSpace.Local;
    /// <summary>Counts real time instead of game time.</summary>
    public bool IgnoreTimeScale { get; set; }
    /// <summary>Seed of the system's own random numbers (0: taken from the object's name).</summary>
    public int Seed { get; set; }

    /// <summary>Picture of each particle; null draws a round dot.</summary>
    public Sprite? Sprite { get; set; }
    public string SortingLayerName { get; set; } = "Default";
    public int SortingOrder { get; set; }

    /// <summary>True from Play until Stop, or until a cycle that does not loop is over and its particles gone.</summary>
    public bool IsPlaying => playing;
    /// <summary>True while new particles come out.</summary>
    public bool IsEmitting => playing && emitting;
    /// <summary>Playing or with live particles.</summary>
    public bool IsAlive => playing || count > 0;
    public int ParticleCount => count;

    /// <summary>The live particles, in simulation space; read each frame by the renderer (no copy).</summary>
    public ReadOnlySpan<Particle> Particles => new(particles, 0, count);

    /// <summary>Matrix from simulation space to world (row vectors): the system's transform, or identity.</summary>
    public Matrix4x4 SimulationToWorld => SimulationSpace == SimulationSpace.Local ? Transform.LocalToWorld : Matrix4x4.Identity;

    /// <summary>Factor from simulation units to world units for sizes.</summary>
    public float SimulationScale => SimulationSpace == SimulationSpace.Local ? MathF.Abs(Transform.LossyScale.X) : 1f;

    /// <summary>Degrees added to particle angles to get world angles.</summary>
    public float SimulationAngle => SimulationSpace == SimulationSpace.Local ? Transform.EulerAngles.Z : 0f;

    /// <summary>Sets the sprite by resource path.</summary>
    public ParticleSystem Show(string path)
    {
        Sprite = Resources.Sprite(path);
        return this;
    }

    /// <summary>Adds a burst (scene code).</summary>
    public ParticleSystem Burst(float time, int count, int max = -1)
    {
        Bursts.Add(new ParticleBurst(time, count, max < count ? count : max));
        return this;
    }

    /// <summary>Starts a cycle from its beginning (also when already playing); live particles stay.</summary>
    public void Play()
    {
        playing = true;
        emitting = true;
        fresh = true;
        cycleTime = 0;
        rateCarry = 0;
        delayLeft = StartDelay;
    }

    /// <summary>Stops emitting; the live particles finish their lives.</summary>
    public void Stop()
    {
        playing = false;
        emitting = false;
    }

    /// <summary>Removes the live particles; emission goes on if playing.</summary>
    public void Clear() => count = 0;

    /// <summary>Emits a number of particles now.</summary>
    public void Emit(int n)
    {
        for (int i = 0; i < n; i++) Spawn();
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake && !playing) Play();
    }

    protected internal override void Animate()
    {
        if (!playing && count == 0) return;
        var clock = Host.Time;
        float dt = IgnoreTimeScale ? clock.UnscaledDeltaTime : clock.DeltaTime;
        if (dt <= 0 && !fresh) return;
        Age(dt);
        if (playing && emitting) RunCycle(dt);
        if (playing && !emitting && !Loop && count == 0) playing = false;
    }

    private void Age(float dt)
    {
        if (count == 0) return;
        var down = Down() * Gravity * dt;
        int w = 0;
        for (int i = 0; i < count; i++)
        {
            var p = particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime) continue;
            p.Velocity += down;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
            float f = p.Age / p.Lifetime;
            p.Size = p.StartSize * SizeAt(f);
            p.Color = ColorOverLife is { Length: > 0 } ? p.StartColor * ColorAt(f) : p.StartColor;
            particles[w++] = p;
        }
        count = w;
    }

    private void RunCycle(float dt)
    {
        if (delayLeft > 0)
        {
            delayLeft -= dt;
            if (delayLeft > 0) return;
            dt = -delayLeft;
        }
        float prev = fresh ? -1e-6f : cycleTime;
        fresh = false;
        float now = cycleTime + dt;
        float dur = Math.Max(Duration, 1e-4f);
        for (int guard = 0; guard < 8; guard++)
        {
            float end = Math.Min(now, dur);
            EmitBetween(prev, end);
            if (now < dur) { cycleTime = now; return; }
            if (!Loop) { emitting = false; cycleTime = dur; return; }
            now -= dur;
            prev = -1e-6f;
        }
        cycleTime = 0;
    }

    private void EmitBetween(float prev, float now)
    {
        foreach (var b in Bursts)
            if (prev < b.Time && b.Time <= now)
                Emit(b.Min == b.Max ? b.Min : Rng().Range(b.Min, b.Max + 1));
        if (Rate > 0 && now > prev)
        {
            rateCarry += Rate * (now - Math.Max(prev, 0));
            int n = (int)rateCarry;
            rateCarry -= n;
            Emit(n);
        }
    }

    private void Spawn()
    {
        int max = Math.Max(0, MaxParticles);
        if (count >= max) return;
        if (particles.Length < max) Array.Resize(ref particles, Math.Min(max, Math.Max(16, particles.Length * 2)));
        if (count >= particles.Length) return;
        var r = Rng();
        var (pos, dir) = ShapePoint(r);
        float speed = Speed.Pick(r), size = Size.Pick(r), angle = StartRotation.Pick(r);
        if (SimulationSpace == SimulationSpace.World)
        {
            var m = Transform.LocalToWorld;
            pos = Vector3.Transform(pos, m);
            var wd = Vector3.TransformNormal(dir, m);
            float k = SimulationScaleOfTransform();
            dir = wd.LengthSquared() > 0 ? Vector3.Normalize(wd) : dir;
            speed *= k;
            size *= k;
            angle += Transform.EulerAngles.Z;
        }
        float f0 = 0f;
        particles[count++] = new Particle
        {
            Position = pos, Velocity = dir * speed, Size = size * SizeAt(f0), StartSize = size,
            Rotation = angle, Spin = Spin.Pick(r), StartColor = StartColor,
            Color = ColorOverLife is { Length: > 0 } ? StartColor * ColorAt(f0) : StartColor,
            Age = 0, Lifetime = Math.Max(1e-3f, Lifetime.Pick(r)),
        };
    }

    private float SimulationScaleOfTransform() => MathF.Abs(Transform.LossyScale.X);

    private (Vector3 pos, Vector3 dir) ShapePoint(GameRandom r)
    {
        switch (Shape)
        {
            case ParticleShape.Point:
                return (Vector3.Zero, Around(r.Range(0f, 360f)));
            case ParticleShape.Circle:
            {
                var d = Around(r.Range(0f, 360f));
                return (d * ShapeRadius * MathF.Sqrt(r.Value), d);
            }
            case ParticleShape.Box:
                return (new Vector3(r.Range(-0.5f, 0.5f) * ShapeSize.X, r.Range(-0.5f, 0.5f) * ShapeSize.Y, 0), Vector3.UnitY);
            case ParticleShape.Edge:
                return (new Vector3(r.Range(-ShapeRadius, ShapeRadius), 0, 0), Vector3.UnitY);
            default:
            {
                var d = Around(90f + r.Range(-ShapeAngle, ShapeAngle));
                return (new Vector3(r.Range(-ShapeRadius, ShapeRadius), 0, 0), d);
            }
        }
    }

    private static Vector3 Around(float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        return new Vector3(MathF.Cos(a), MathF.Sin(a), 0);
    }

    private Vector3 Down()
    {
        if (Gravity == 0 || SimulationSpace == SimulationSpace.World) return -Vector3.UnitY;
        var d = Vector3.TransformNormal(-Vector3.UnitY, Transform.WorldToLocal);
        return d.LengthSquared() > 0 ? Vector3.Normalize(d) : -Vector3.UnitY;
    }

    private float SizeAt(float f)
    {
        var k = SizeOverLife;
        if (k == null || k.Length == 0) return 1f;
        if (k.Length == 1) return k[0];
        float x = Math.Clamp(f, 0, 1) * (k.Length - 1);
        int i = Math.Min((int)x, k.Length - 2);
        return k[i] + (k[i + 1] - k[i]) * (x - i);
    }

    private Color ColorAt(float f)
    {
        var k = ColorOverLife!;
        if (k.Length == 1) return k[0];
        float x = Math.Clamp(f, 0, 1) * (k.Length - 1);
        int i = Math.Min((int)x, k.Length - 2);
        return Color.Lerp(k[i], k[i + 1], x - i);
    }

    private GameRandom Rng()
    {
        if (rng != null) return rng;
        int seed = Seed;
        if (seed == 0)
        {
            uint h = 2166136261;
            foreach (char ch in Object.Name) h = (h ^ ch) * 16777619;
            seed = (int)(h & 0x7fffffff) | 1;
        }
        return rng = new GameRandom(seed);
    }

    // A copy keeps the settings and starts still; its particles and random numbers are its own.
    internal override void CopyFrom(Component source)
    {
        particles = Array.Empty<Particle>();
        count = 0;
        rng = null;
        playing = emitting = fresh = false;
    }
}
