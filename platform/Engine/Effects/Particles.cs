/*
 * Simulates an emitter's particles and draws them. Each update first moves and ages the living
 * particles, then spawns those that Rate and Burst have made due, so a newly emitted one stays put
 * until the next update. A particle whose life ends can set off a burst in SubEmitter, which then
 * flies and draws those sparks itself. Positions are stored unscaled; Scale, the curves over life
 * and the graphic's own colour come in only in Draw.
 */
namespace Engine;

/// <summary>Small pictures that are born inside the object's rectangle, fly, and fade.</summary>
public sealed class Particles : Graphic
{
    readonly List<Particle> particles = new(64);
    /// <summary>
    /// Particles due but not yet spawned. The fraction below 1 carries over, so a rate lower than
    /// the frame rate still emits.
    /// </summary>
    float owed;
    /// <summary>
    /// Whether the last update was emitting, so that Burst counts once each time Emitting turns on.
    /// </summary>
    bool hasBurst;

    /// <summary>Without a sprite, particles are discs.</summary>
    public Sprite? Sprite { get; set; }

    public bool Emitting { get; set; } = true;

    /// <summary>Particles a second while emitting.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at once when emission begins or, in a sub-emitter, where a parent particle dies.</summary>
    public int Burst { get; set; }

    public Particles? SubEmitter { get; set; }

    /// <summary>Enlarges the whole effect: sizes and distances alike.</summary>
    public float Scale { get; set; } = 1;

    public Between<Color> StartColor { get; set; } = Color.White;

    public Between<float> StartSize { get; set; } = 20;

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public Between<float> Direction { get; set; } = (0, 360);

    public Between<float> Speed { get; set; } = 100;

    public Between<float> StartAngle { get; set; } = 0;

    /// <summary>Degrees a second.</summary>
    public Between<float> Spin { get; set; } = 0;

    public Between<float> LifeSpan { get; set; } = 1;

    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second, continuously.</summary>
    public float Drag { get; set; }

    public Curve SizeOverLife { get; set; } = new(new Keyframe(0, 1));

    public Curve AlphaOverLife { get; set; } = new(new(0, 0), new(0.1f, 1), new(0.6f, 1), new(1, 0));

    protected override void OnDisable() => particles.Clear();

    protected internal override void OnUpdate()
    {
        var deltaTime = Clock.DeltaTime;
        // Runs backwards because Fly may remove the particle at i, which shifts only those already
        // visited.
        for (var i = particles.Count - 1; i >= 0; i--)
            Fly(i, deltaTime);

        // With Rate 90, Burst 10 and a frame of 1/60 s, the first frame owes 11.5 and spawns 11;
        // the next adds 1.5 to the 0.5 left and spawns 2.
        if (Emitting)
            owed += Rate * deltaTime + (hasBurst ? 0 : Burst);
        hasBurst = Emitting;
        for (var area = Transform.Rect; owed >= 1; owed--)
            Spawn(area.Min + area.Size * new Vector2(Chance.Range(0f, 1f), Chance.Range(0f, 1f)));
    }

    internal override void Draw(Painter painter)
    {
        foreach (var particle in particles)
        {
            var life = particle.Age / particle.LifeSpan;
            var size = particle.Size * SizeOverLife.Evaluate(life) * Scale;
            var color = Color * particle.Color.WithAlpha(particle.Color.A * AlphaOverLife.Evaluate(life));
            if (size > 0)
                painter.DrawParticle(Sprite, particle.Position * Scale, size, particle.Angle, color);
        }
    }

    static float Pick(Between<float> range) => Chance.Range(range.Min, range.Max);

    void Spawn(Vector2 position)
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(Pick(Direction)));
        particles.Add(new Particle
        {
            Position = position,
            Velocity = new Vector2(cos, sin) * Pick(Speed),
            Color = Color.Lerp(StartColor.Min, StartColor.Max, Chance.Range(0f, 1f)),
            Size = Pick(StartSize),
            Angle = Pick(StartAngle),
            Spin = Pick(Spin),
            LifeSpan = Pick(LifeSpan),
        });
    }

    void Fly(int index, float deltaTime)
    {
        // Particle is a struct, so this is a copy, and changes are lost unless written back to the
        // list.
        var particle = particles[index];
        // The exponential makes drag independent of frame length: a Drag of 1 leaves about 37% of
        // the speed after a second.
        particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * deltaTime)) * MathF.Exp(-Drag * deltaTime);
        particle.Position += particle.Velocity * deltaTime;
        particle.Angle += particle.Spin * deltaTime;
        particle.Age += deltaTime;
        particles[index] = particle;
        if (particle.Age < particle.LifeSpan)
            return;

        particles.RemoveAt(index);
        // Without a SubEmitter the comparison with null is false and nothing spawns. The position
        // is passed on without any conversion.
        for (var spark = 0; spark < SubEmitter?.Burst; spark++)
            SubEmitter.Spawn(particle.Position);
    }

    struct Particle
    {
        public Vector2 Position, Velocity;
        public Color Color;
        public float Size, Angle, Spin, Age, LifeSpan;
    }
}
