namespace Quibo.Engine.Graphics;

/// <summary>A span from which each particle draws a value of its own.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) span) => new(span.Min, span.Max);

    internal float Draw() => App.Host.Random.Between(Min, Max);
}

/// <summary>A burst of particles, in its object's own units, with angles in degrees anticlockwise from +x.</summary>
public sealed record ParticleEffect(IReadOnlyList<Sprite> Sprites, int Count)
{
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Seconds from the start of the burst to a particle's birth.</summary>
    public Spread Birth { get; init; }

    public Spread Lifetime { get; init; } = 1;

    /// <summary>The size of the area, centred on the object, in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public Spread Direction { get; init; } = (0, 360);

    public Spread Speed { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The rate, per second, at which speed dies away.</summary>
    public float Drag { get; init; }

    /// <summary>A factor on the sprite's natural size.</summary>
    public Spread Scale { get; init; } = 1;

    /// <summary>The share of its scale that a particle still has when it dies.</summary>
    public float EndScale { get; init; } = 1;

    public Spread Angle { get; init; }

    public Spread Spin { get; init; }

    /// <summary>Turns a second about the particle's own long axis, as a scrap of paper makes.</summary>
    public Spread Flutter { get; init; }
}

/// <summary>Plays a <see cref="ParticleEffect"/>, in the world or below a canvas.</summary>
public sealed class ParticleSystem : Drawable
{
    /// <summary>The last share of its life, over which a particle fades.</summary>
    private const float FadeShare = 0.3f;

    private Particle[] _particles = [];
    private float _time;
    private float _endTime;

    public ParticleEffect? Effect { get; set; }

    public bool PlaysOnEnable { get; set; }

    private bool IsPlaying => _time < _endTime;

    /// <summary>Starts the burst afresh, and those of the systems below this one.</summary>
    public void Play()
    {
        foreach (var system in Owner.GetAllBelow<ParticleSystem>(includeInactive: true))
            system.Burst();
    }

    public void Stop()
    {
        foreach (var system in Owner.GetAllBelow<ParticleSystem>(includeInactive: true))
            system._endTime = 0;
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Burst();
    }

    protected override void OnDisable() => _endTime = 0;

    protected internal override void OnFrame() => _time += Time.Delta;

    protected internal override void Prepare()
    {
        foreach (var sprite in Effect?.Sprites ?? [])
            sprite.Prepare();
    }

    protected internal override void Draw(Painter painter)
    {
        if (!IsPlaying || Effect is not { } effect)
            return;

        foreach (var particle in _particles)
        {
            var age = _time - particle.Birth;
            var spent = age / particle.Lifetime;
            if (spent is < 0 or >= 1)
                continue;

            var scale = particle.Scale * float.Lerp(1, effect.EndScale, spent);
            var pose = Matrix4x4.CreateScale(scale, scale * MathF.Cos(particle.Flutter * age * MathF.Tau), 1)
                * Matrix4x4.CreateRotationZ(float.DegreesToRadians(particle.Angle + particle.Spin * age));
            pose.Translation = (particle.Start + Travel(effect, particle.Velocity, age)).WithZ();
            var color = particle.Color.WithAlpha(particle.Color.A * Maths.Clamp01((1 - spent) / FadeShare));
            var area = Rect.Around(Vector2.Zero, particle.Sprite.Size);
            painter.DrawSprite(particle.Sprite, area, pose * Transform.LocalToWorld, color);
        }
    }

    // The closed form of motion under gravity and drag, so a burst looks the same at any frame rate.
    private static Vector2 Travel(ParticleEffect effect, Vector2 velocity, float age)
    {
        if (effect.Drag <= 0)
            return velocity * age + effect.Gravity * (age * age / 2);

        var terminal = effect.Gravity / effect.Drag;
        return terminal * age + (velocity - terminal) * ((1 - MathF.Exp(-effect.Drag * age)) / effect.Drag);
    }

    private void Burst()
    {
        if (Effect is not { } effect)
            return;

        // Particles of one sprite are kept together, so that each sprite is one batch.
        Array.Resize(ref _particles, effect.Count);
        for (var i = 0; i < effect.Count; i++)
            _particles[i] = NewParticle(effect, effect.Sprites[i * effect.Sprites.Count / effect.Count]);
        (_time, _endTime) = (0, effect.Birth.Max + effect.Lifetime.Max);
    }

    private static Particle NewParticle(ParticleEffect effect, Sprite sprite)
    {
        var random = App.Host.Random;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(effect.Direction.Draw()));
        return new Particle(
            sprite,
            effect.Colors[random.Next(effect.Colors.Count)],
            effect.Birth.Draw(),
            effect.Lifetime.Draw(),
            effect.Area * new Vector2(random.Between(-0.5f, 0.5f), random.Between(-0.5f, 0.5f)),
            new Vector2(cos, sin) * effect.Speed.Draw(),
            effect.Scale.Draw(),
            effect.Angle.Draw(),
            effect.Spin.Draw(),
            effect.Flutter.Draw());
    }

    private readonly record struct Particle(
        Sprite Sprite,
        Color Color,
        float Birth,
        float Lifetime,
        Vector2 Start,
        Vector2 Velocity,
        float Scale,
        float Angle,
        float Spin,
        float Flutter);
}
