using System.Runtime.InteropServices;
using SkiaSharp;

namespace TwoTurns.Engine;

/// <summary>Small pictures that are born in the object's rectangle, drift, turn and fade.</summary>
public sealed class Particles : Graphic
{
    const float FadeInPart = 0.1f, FadeOutPart = 0.35f;

    /// <summary>Units around a particle's reach for the margin of its bake.</summary>
    const float Margin = 2;

    /// <summary>Each particle shows one of these.</summary>
    public Picture[] Pictures = [];

    /// <summary>Each particle is tinted with one of these.</summary>
    public Color[] Colors = [Color.White];

    /// <summary>Particles a second while it plays.</summary>
    public float Rate;

    /// <summary>Particles let out at once by <see cref="Play"/>.</summary>
    public int BurstCount;

    public int Capacity = 64;

    public (float Min, float Max) Lifetime = (1, 1), Size = (32, 32), Speed, Spin;

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction = (0, 360);

    public Vector2 Gravity;

    public bool PlaysOnActivation, InRealTime;

    /// <summary>Switches its object off when the last particle has gone, which returns a pooled effect to its pool.</summary>
    public bool DeactivatesWhenDone;

    readonly List<Particle> particles = [];

    // Decoration has its own source, so that it never changes what the game draws from the host's.
    readonly Random random = new(0);
    float owed;

    public bool IsEmitting { get; private set; }

    protected internal override bool StaysInRect => false;

    public void Play()
    {
        IsEmitting = Rate > 0;
        particles.EnsureCapacity(Capacity);
        for (int i = 0; i < BurstCount; i++)
            Emit();
    }

    /// <summary>Stops emitting; the particles already out live on.</summary>
    public void Stop() => IsEmitting = false;

    protected override void OnActivated()
    {
        if (PlaysOnActivation)
            Play();
    }

    protected override void OnDeactivated() => particles.Clear();

    protected override void OnFrame()
    {
        float delta = InRealTime ? Clock.RealDelta : Clock.Delta;
        for (owed += IsEmitting ? Rate * delta : 0; owed >= 1; owed--)
            Emit();
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta / particle.Lifetime;
            particle.Velocity += Gravity * delta;
            particle.Position += particle.Velocity * delta;
        }
        particles.RemoveAll(static particle => particle.Age >= 1);
        if (DeactivatesWhenDone && !IsEmitting && particles.Count == 0)
            Object.SetActive(false);
    }

    protected internal override int Prepare(Painter painter, in Placement placement)
    {
        var look = new HashCode();
        look.Add(Size.Max);
        foreach (var particle in particles)
            look.Add(particle);
        return look.ToHashCode();
    }

    /// <summary>Each particle alone, so that a few sparkles drifting over the window damage only the little that they cover.</summary>
    protected internal override void AddReach(Reach reach, in Placement placement)
    {
        foreach (var particle in particles)
            reach.Add(ReachOf(particle), placement.ToPixels, Margin);
    }

    protected internal override void Paint(Painter painter, in Placement placement)
    {
        // Painted part by part, a shower would otherwise be drawn whole for each of the many little parts that it damages.
        SKRect part = painter.Canvas.DeviceClipBounds;
        part.Inflate(1, 1);
        foreach (var particle in particles)
        {
            if (!Painter.ToSkia(ReachOf(particle).Grown(Margin).Transformed(placement.ToPixels)).IntersectsWith(part))
                continue;
            float alpha = Maths.Clamp01(MathF.Min(particle.Age / FadeInPart, (1 - particle.Age) / FadeOutPart));
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * particle.Age * particle.Lifetime));
            turn.Translation = particle.Position;
            var own = placement with { ToPixels = turn * placement.ToPixels, Color = placement.Color * particle.Color.WithAlpha(alpha) };
            var bake = painter.Baked(particle.Picture, new Vector2(Size.Max), placement.RestingDensity);
            painter.Draw(bake, Rect.Around(Vector2.Zero, new Vector2(particle.Size)), own);
        }
    }

    /// <summary>A turned square reaches half its diagonal from its centre; the rest is for the bake's margin.</summary>
    static Rect ReachOf(in Particle particle) => Rect.Around(particle.Position, new Vector2(particle.Size * 1.5f));

    void Emit()
    {
        if (particles.Count >= Capacity || Pictures.Length == 0)
            return;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Within(Direction)));
        particles.Add(new Particle(OneOf(Pictures), OneOf(Colors), Within(Lifetime), Within(Size), Within(Spin))
        {
            Position = Object.Rect.At(new Vector2(random.NextSingle(), random.NextSingle())),
            Velocity = new Vector2(cos, sin) * Within(Speed),
        });
    }

    float Within((float Min, float Max) range) => float.Lerp(range.Min, range.Max, random.NextSingle());

    T OneOf<T>(T[] choices) => choices[random.Next(choices.Length)];

    record struct Particle(Picture Picture, Color Color, float Lifetime, float Size, float Spin)
    {
        public Vector2 Position, Velocity;

        /// <summary>From 0 at birth to 1 at the end.</summary>
        public float Age;
    }
}
