namespace Plindar.Engine;

/// <summary>Where particles fly once they are born, and so what moves them afterwards.</summary>
public enum ParticleSpace
{
    /// <summary>In the node's own plane: they move, turn and grow with the node, as a flame on a torch.</summary>
    Local,

    /// <summary>In the world: born where the node is, they fly on when it moves, as smoke behind a rocket.</summary>
    World,

    /// <summary>In the node's plane, drawn once over the cameras as the interface is: for a node under an overlay canvas.</summary>
    Screen,
}

/// <summary>
/// Throws out small sprites that fly, fade and die, for sparks, smoke and bursts. Pairs of values are ranges from which
/// each particle draws its own. It plays when shown, at its own <see cref="Speed"/> on top of the time scale, and says
/// when it has stopped.
/// </summary>
public sealed class Particles : Renderer
{
    private const float DotSize = 1 / Sprite.DefaultPixelsPerUnit;

    private Particle[] live = [];
    private float age;
    private float owed;
    private bool isEmitting;

    /// <summary>Runs when emission is over and the last particle has died.</summary>
    public event Action? Ended;

    /// <summary>The frames that a particle goes through in its life; none draws a dot of one art pixel.</summary>
    public IReadOnlyList<Sprite> Frames { get; set; } = [];

    /// <summary>Adds their light to what lies behind instead of covering it, so that sparks glow.</summary>
    public bool Additive { get; set; }

    /// <summary>Where the particles fly; see <see cref="ParticleSpace"/>.</summary>
    public ParticleSpace Space { get; set; }

    /// <summary>Starts the emission whenever the node is shown, so a template plays as it is placed.</summary>
    public bool PlaysWhenShown { get; set; } = true;

    /// <summary>Particles thrown at once when it starts.</summary>
    public int Burst { get; set; }

    /// <summary>Particles thrown each second after that.</summary>
    public float Rate { get; set; }

    /// <summary>The seconds of emission. Infinity goes on until <see cref="Stop"/>.</summary>
    public float Duration { get; set; }

    /// <summary>The rectangle around the node in which particles are born, in the node's units.</summary>
    public Vector2 Area { get; set; }

    /// <summary>The seconds that a particle lives, drawn between the two.</summary>
    public (float Min, float Max) Life { get; set; } = (0.5f, 1);

    /// <summary>The speed at which a particle sets out, in units a second, drawn between the two.</summary>
    public (float Min, float Max) Velocity { get; set; } = (0.5f, 1);

    /// <summary>The direction of flight, in degrees counter-clockwise from the right.</summary>
    public (float Min, float Max) Angle { get; set; } = (0, 360);

    /// <summary>Added to each particle's velocity each second, in the units of its <see cref="Space"/>.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>The colour of a new particle, which turns into <see cref="EndColor"/> over its life.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>The colour of a particle as it dies; clear by default, so that particles fade out.</summary>
    public Color EndColor { get; set; } = Color.White with { A = 0 };

    /// <summary>The scale of a new particle's sprite, which turns into <see cref="EndScale"/> over its life.</summary>
    public float StartScale { get; set; } = 1;

    /// <summary>The scale of a particle's sprite as it dies.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>The pace of the whole effect.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The particles alive now.</summary>
    public int Count { get; private set; }

    /// <summary>False once it has stopped: emission is over and the last particle has died, or it was hidden.</summary>
    public bool IsPlaying => isEmitting || Count > 0;

    /// <summary>True in <see cref="ParticleSpace.Screen"/>, where the effect is drawn once over the cameras.</summary>
    protected internal override bool IsOverlay => Space == ParticleSpace.Screen;

    /// <summary>Starts the emission from its beginning.</summary>
    public void Play()
    {
        (age, owed, isEmitting) = (0, 0, true);
        for (var i = 0; i < Burst; i++)
            Emit();
    }

    /// <summary>Ends the emission; what flies lives on.</summary>
    public void Stop() => age = float.PositiveInfinity;

    /// <summary>Joins the drawing, and starts the emission when <see cref="PlaysWhenShown"/>.</summary>
    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenShown)
            Play();
    }

    /// <summary>Drops every particle and the emission, as a hidden node stops the effect.</summary>
    protected internal override void OnDisabled() => (Count, isEmitting) = (0, false);

    /// <summary>
    /// Moves, ages and throws particles by the frame's time at <see cref="Speed"/>, and says so once it has stopped.
    /// </summary>
    protected internal override void OnFrame()
    {
        if (!IsPlaying)
            return;
        var seconds = Clock.Delta * Speed;
        Move(seconds);
        if (isEmitting)
            EmitFor(seconds);
        if (!IsPlaying)
            Ended?.Invoke();
    }

    /// <summary>Adds each live particle as a quad, its frame, colour and scale by the share of its life gone.</summary>
    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Camera? camera)
    {
        var inWorld = Space == ParticleSpace.World;
        var placed = inWorld ? toScreen : Node.ToWorld * toScreen;
        var grown = inWorld ? Vector2.Abs(Node.Scale.XY()) : Vector2.One;
        foreach (var particle in live.AsSpan(0, Count))
        {
            var share = particle.Age / particle.Life;
            var sprite = Frames.Count == 0 ? null : Frames[Math.Min((int)(share * Frames.Count), Frames.Count - 1)];
            var size = (sprite?.Size ?? new Vector2(DotSize)) * grown * float.Lerp(StartScale, EndScale, share);
            var paint = new Paint(Color.Lerp(StartColor, EndColor, share), Additive: Additive);
            var area = Rect.Between(particle.Position - size / 2, particle.Position + size / 2);
            list.Draw(sprite ?? Sprite.White, area, placed, paint);
        }
    }

    private static float Within((float Min, float Max) range) => Chance.Range(range.Min, range.Max);

    private void Move(float seconds)
    {
        var kept = 0;
        foreach (ref var particle in live.AsSpan(0, Count))
        {
            particle.Age += seconds;
            particle.Velocity += Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age < particle.Life)
                live[kept++] = particle;
        }
        Count = kept;
    }

    private void EmitFor(float seconds)
    {
        for (owed += age < Duration ? Rate * Math.Min(Duration - age, seconds) : 0; owed >= 1; owed--)
            Emit();
        age += seconds;
        isEmitting = age < Duration;
    }

    private void Emit()
    {
        if (Count == live.Length)
            Array.Resize(ref live, Math.Max(16, Count * 2));
        var (sin, cos) = float.SinCosPi(Within(Angle) / 180);
        var (position, velocity) = (
            Area * new Vector2(Chance.Value - 0.5f, Chance.Value - 0.5f),
            new Vector2(cos, sin)
        );
        velocity *= Within(Velocity);
        if (Space == ParticleSpace.World)
            (position, velocity) = (
                Vector2.Transform(position, Node.ToWorld),
                Vector2.TransformNormal(velocity, Node.ToWorld)
            );
        live[Count++] = new Particle
        {
            Position = position,
            Velocity = velocity,
            Life = Math.Max(Within(Life), Run.StepSeconds),
        };
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
    }
}
