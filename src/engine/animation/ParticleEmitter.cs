namespace Kelvane.Engine;

/// <summary>
/// Throws out copies of a sprite, in a burst and at a rate. Lengths are world units, in which a sprite of size 1 is as large
/// as a <see cref="SpriteRenderer"/> shows it; a pair is the range that each particle draws from.
/// </summary>
public sealed class ParticleEmitter : Drawable
{
    const int MostParticles = 400;

    /// <summary>Apart from the game's random sources, so that looks never change play.</summary>
    static Random? random;

    Particle[] particles = [];
    float owed;
    bool burstDue, stoppedByHand;

    public Sprite? Sprite { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once by each <see cref="Play"/>.</summary>
    public int Burst { get; set; }
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Starts as if it had been running for a lifetime: for snow, dust and stars.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Particles stay behind when the object moves; otherwise they move, turn and scale with it.</summary>
    public bool WorldSpace { get; set; }

    /// <summary>The size of the box around the object in which particles are born.</summary>
    public Vector2 Area { get; set; }

    /// <summary>The middle and the full width of the cone, in degrees anticlockwise from the object's x axis.</summary>
    public float Direction { get; set; } = 90;
    public float Spread { get; set; } = 360;

    public (float Min, float Max) Life { get; set; } = (0.4f, 0.7f);
    public (float Min, float Max) Speed { get; set; } = (1, 3);
    public (float Min, float Max) Size { get; set; } = (1, 1);

    /// <summary>Degrees a second. Particles that spin are born at any angle.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>Turns the sprite's x axis along its flight: for sparks and streaks.</summary>
    public bool FaceMotion { get; set; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; set; }
    public float Drag { get; set; }

    /// <summary>The factor of its size at which a particle dies.</summary>
    public float EndSize { get; set; } = 1;

    /// <summary>A particle runs from the first colour to the second, both times <see cref="Drawable.Colour"/>.</summary>
    public Colour StartColour { get; set; } = Colour.White;
    public Colour EndColour { get; set; } = Colour.White;

    /// <summary>The shares of its life over which a particle appears and vanishes.</summary>
    public float FadeIn { get; set; }
    public float FadeOut { get; set; } = 0.5f;

    /// <summary>Keeps running while the game is paused.</summary>
    public bool OnRealClock { get; set; }

    public bool IsPlaying { get; private set; }
    public int Count { get; private set; }

    public void Play()
    {
        IsPlaying = burstDue = true;
        stoppedByHand = false;
    }

    /// <summary>Makes no more particles, and does not play on enabling any more; those in flight live on.</summary>
    public void Stop()
    {
        IsPlaying = false;
        stoppedByHand = true;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable && !stoppedByHand)
            Play();
    }

    protected override void OnDisable()
    {
        IsPlaying = false;
        Count = 0;
    }

    internal override void Animate()
    {
        const float warmUpStride = 0.1f;
        if (IsPlaying && burstDue && Prewarm)
            for (var warmed = 0f; warmed < Life.Max; warmed += warmUpStride)
                Advance(warmUpStride);
        Advance(OnRealClock ? Clock.FixedDelta : Clock.Delta);
    }

    protected internal override void Draw(in Brush brush)
    {
        if (Sprite is null)
            return;
        var space = WorldSpace ? brush.InWorld() : brush;
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            var t = particle.Age / particle.Life;
            var size = particle.Size * float.Lerp(1, EndSize, t) / Sprite.UnitsPerWorldUnit;
            var angle = FaceMotion ? particle.Velocity.Angle() : particle.Angle;
            var place = Matrix3x2.CreateRotation(float.DegreesToRadians(angle)) * size;
            place.Translation = particle.Position;

            var colour = Colour * Colour.Lerp(StartColour, EndColour, t);
            var presence = (t < FadeIn ? t / FadeIn : 1) * (1 - t < FadeOut ? (1 - t) / FadeOut : 1);
            space.Through(place).Quad(Sprite.Texture, Sprite.Bounds, Sprite.Region, colour.WithAlpha(colour.A * presence));
        }
    }

    static float Roll((float Min, float Max) range) => float.Lerp(range.Min, range.Max, (random ??= new(1)).NextSingle());

    static float RollAbout(float width) => Roll((-width / 2, width / 2));

    void Advance(float seconds)
    {
        var kept = 0;
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - Vector2.UnitY * Gravity * seconds) / (1 + Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age < particle.Life)
                particles[kept++] = particle;
        }
        Count = kept;
        if (!IsPlaying)
            return;

        // The burst waits until now, when whoever made the object has placed it.
        owed += Rate * seconds + (burstDue ? Burst : 0);
        burstDue = false;
        for (; owed >= 1; owed--)
            Emit();
        IsPlaying = Rate > 0;
    }

    void Emit()
    {
        if (Count == MostParticles)
            return;
        if (Count == particles.Length)
            Array.Resize(ref particles, Math.Max(16, Count * 2));

        var toSpace = WorldSpace ? Owner.ToWorldPlane : Matrix3x2.Identity;
        var heading = Vector2.TransformNormal(Vectors.FromAngle(Direction + RollAbout(Spread)), toSpace).Normalised();
        particles[Count++] = new()
        {
            Position = Vector2.Transform(new(RollAbout(Area.X), RollAbout(Area.Y)), toSpace),
            Velocity = heading * Roll(Speed),
            Life = Roll(Life),
            Size = Roll(Size),
            Spin = Roll(Spin),
            Angle = Spin == default ? 0 : RollAbout(360),
        };
    }

    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Angle, Spin;
    }
}
