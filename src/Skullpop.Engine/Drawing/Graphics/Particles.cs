namespace Skullpop.Engine;

/// <summary>A range that each particle draws its own value from.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);
}

/// <summary>How an emitter's particles look and move. Lengths are in the node's units, angles in degrees anticlockwise from the right.</summary>
public sealed record ParticleStyle(string Sprite)
{
    /// <summary>Particles let out each time the emitter is shown.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Begins as if it had been running for a whole lifetime.</summary>
    public bool Prewarm { get; init; }

    public Vector2 Area { get; init; }
    public Spread Life { get; init; } = 1;
    public Spread Speed { get; init; }
    public Spread Direction { get; init; } = (0, 360);
    public Spread Spin { get; init; }

    /// <summary>The width at birth.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>The width at death, as a multiple of that at birth.</summary>
    public float EndScale { get; init; } = 1;

    public Vector2 Gravity { get; init; }
    public float Drag { get; init; }

    /// <summary>Turns the sprite's right side into the direction of flight.</summary>
    public bool FacesMotion { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The shares of a life spent fading in and out.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.4f);
}

/// <summary>Emits and draws particles in its node's space. It has its own random source, so looks never change a game's draws.</summary>
public sealed class Particles(ParticleStyle style) : Graphic
{
    readonly Random random = new(Host.Current.NextLookSeed());
    readonly List<Particle> particles = new(style.Burst);
    readonly Sprite sprite = Sprite.Get(style.Sprite);
    float owed;

    public bool Emitting { get; set; } = true;
    public bool RealTime { get; init; }
    public int Count => particles.Count;

    public void Emit(int count, Vector2 at = default)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(style.Direction)));
            var spin = Pick(style.Spin);
            particles.Add(new Particle
            {
                Position = at + style.Area * new Vector2(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f))),
                Velocity = new Vector2(cos, sin) * Pick(style.Speed),
                Life = Pick(style.Life),
                Size = Pick(style.Size),
                Spin = spin,
                Angle = spin == 0 ? 0 : Pick((0, 360)),
                Color = style.Colors[random.Next(style.Colors.Count)],
            });
        }
    }

    protected override void OnShow()
    {
        particles.Clear();
        Emit(style.Burst);
        const int PrewarmSteps = 20;
        for (var i = 0; style.Prewarm && i < PrewarmSteps; i++)
            Advance(style.Life.Max / PrewarmSteps);
    }

    protected override void OnUpdate() => Advance(RealTime ? Time.RealDelta : Time.Delta);

    protected internal override void Draw(Painter painter)
    {
        painter.Multiply(Color);
        foreach (var particle in particles)
        {
            var age = particle.Age / particle.Life;
            var alpha = MathF.Min(age < style.Fade.In ? age / style.Fade.In : 1, 1 - age < style.Fade.Out ? (1 - age) / style.Fade.Out : 1);
            var angle = style.FacesMotion ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) : float.DegreesToRadians(particle.Angle);
            painter.Save();
            // As a tint rather than worked into the pixels, so that particles of every colour share their rasters.
            painter.Multiply(particle.Color.WithAlpha(particle.Color.A * alpha));
            painter.Transform(Matrix3x2.CreateScale(particle.Size * float.Lerp(1, style.EndScale, age) / sprite.Bounds.Width)
                * Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(particle.Position));
            painter.Sprite(sprite);
            painter.Restore();
        }
    }

    void Advance(float delta)
    {
        owed += Emitting ? style.Rate * delta : 0;
        Emit((int)owed);
        owed %= 1;
        var kept = 0;
        for (var i = 0; i < particles.Count; i++)
        {
            var particle = particles[i];
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + style.Gravity * delta) / (1 + style.Drag * delta);
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            if (particle.Age < particle.Life)
                particles[kept++] = particle;
        }
        particles.RemoveRange(kept, particles.Count - kept);
    }

    float Pick(Spread spread) => float.Lerp(spread.Min, spread.Max, random.NextSingle());

    record struct Particle(Vector2 Position, Vector2 Velocity, float Age, float Life, float Size, float Angle, float Spin, Color Color);
}
