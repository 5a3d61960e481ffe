/*
 * Flies, births and draws an emitter's particles. OnLateFrame drives it: Fly ages and moves the
 * living, then Stream works out how many are due and has Bear make each one, as Emit does for
 * bursts. The living fill the first Count slots of one array, in no lasting order. They are kept
 * in the object's space when IsLocal and in the world's otherwise, so Bounds and Draw go through
 * ToWorld.
 */
namespace Vellorun.Engine.Graphics;

public sealed partial class ParticleEmitter
{
    Particle[] particles = [];
    Vector3 lastPosition;
    float played;
    /// <summary>
    /// The part of a particle left over from earlier frames: at Rate 30, a step of 0.05 s owes 1.5,
    /// so one is born and 0.5 waits.
    /// </summary>
    float owed;

    public override Box Bounds
    {
        get
        {
            if (Count == 0)
                return default;

            var (min, max) = (particles[0].Position, particles[0].Position);
            foreach (ref readonly var particle in particles.AsSpan(0, Count))
                (min, max) = (Vector3.Min(min, particle.Position), Vector3.Max(max, particle.Position));
            // Positions are only centres, hence the margin. A shrinking particle is widest at
            // birth, so Growth counts as at least 1.
            var margin = new Vector3(Size.Max * Math.Max(Growth, 1) + Speed.Max * Stretch);
            return new Box(min - margin, max + margin).Moved(ToWorld);
        }
    }

    protected override Material DefaultMaterial => Mesh is null ? CardMaterial() : Material.Lit;

    Matrix4x4 ToWorld => IsLocal ? Transform.Matrix : Matrix4x4.Identity;

    static Random Chance => PerHost.Instance<EffectChance>();

    public override void Draw(WorldDrawing drawing)
    {
        var toWorld = ToWorld;
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            // Runs from 0 to below 1: Bear keeps Life above zero, and Fly drops whatever has
            // reached it.
            var age = particle.Age / particle.Life;
            var arrival = FadeIn > 0 ? Maths.Saturate(age / FadeIn) : 1;
            var size = particle.Size * float.Lerp(1, Growth, age);
            var colour = particle.Colour * Colour.White.Blend(EndTint, age);
            if (Mesh is null)
                DrawCard(drawing, particle, toWorld, size / 2, colour.WithAlpha(colour.A * arrival));
            else
                DrawMesh(drawing.Loose, Mesh, particle, toWorld, size * arrival, colour.WithAlpha(1));
        }

        drawing.AddLoose(Material);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        lastPosition = Transform.Position;
        if (PlaysAtOnce)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void OnLateFrame()
    {
        if (Count == 0 && !IsPlaying)
            return;

        var delta = UsesRealTime ? Clock.RealDelta : Clock.Delta;
        // Flying comes first, so that particles born in this frame are not aged or moved by it.
        Fly(delta);
        if (IsPlaying)
            Stream(delta);
    }

    void Fly(float delta)
    {
        var fall = (IsLocal ? Transform.DirectionToLocal(-Vector3.UnitY) : -Vector3.UnitY) * Gravity * delta;
        // An exponential slows them equally at any frame rate: two half steps multiply to one
        // whole step.
        var kept = MathF.Exp(-Drag * delta);
        // Backwards, because the last particle fills a dead one's slot; it has been flown already,
        // and going forwards would skip it.
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + fall) * kept;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            if (particle.Age >= particle.Life)
                particle = particles[--Count];
        }
    }

    // A frame's particles are strewn along the way that the object came, or a fast emitter would leave them in clumps.
    void Stream(float delta)
    {
        var position = Transform.Position;
        // At the start of a play the last position may be from long ago, so nothing is strewn from
        // there.
        var from = played > 0 ? lastPosition : position;
        owed += Rate * delta;
        // The count is fixed beforehand because owed shrinks in the loop: 3.4 gives births at 1/3,
        // 2/3 and all of the way, and leaves 0.4.
        for (int i = 1, due = (int)owed; i <= due; i++, owed--)
            Bear(Vector3.Lerp(from, position, (float)i / due));
        lastPosition = position;
        played += delta;
        // A play with a burst and no rate ends after one step; with neither, it lasts its
        // Duration.
        IsPlaying = played < Duration && (Rate > 0 || Burst == 0);
    }

    void Bear(Vector3 origin)
    {
        // A full emitter drops the birth, and Stream still counts it as paid.
        if (Count == Capacity)
            return;
        if (particles.Length == 0)
            particles = new Particle[Capacity];

        var offset = new Vector3(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f))) * Volume;
        // Pushes outwards from the Z axis only: (3, 4, 1) with Hollow 5 becomes (6, 8, 1).
        offset += (offset with { Z = 0 }).Direction() * Hollow;
        var velocity = Rotations.Facing(Direction).Turn(Stray(Cone)) * Pick(Speed);
        particles[Count++] = new()
        {
            Position = IsLocal ? offset : origin + Transform.DirectionToWorld(offset),
            Velocity = IsLocal ? velocity : Transform.DirectionToWorld(velocity),
            Axis = Stray(180),
            Colour = Palette.Count > 0 ? StartColour * Palette[Chance.Next(Palette.Count)] : StartColour,
            Life = Math.Max(Pick(Life), float.Epsilon),
            Size = Pick(Size),
            Spin = float.DegreesToRadians(Pick(Spin)),
            Angle = Spin == default ? 0 : Pick((0, MathF.Tau)),
        };
    }

    void DrawCard(WorldDrawing drawing, in Particle particle, in Matrix4x4 toWorld, float radius, Colour colour)
    {
        var centre = Vector3.Transform(particle.Position, toWorld);
        var (sine, cosine) = MathF.SinCos(particle.Angle);
        var right = (drawing.Eye.Right * cosine + drawing.Eye.Up * sine) * radius;
        var up = (drawing.Eye.Up * cosine - drawing.Eye.Right * sine) * radius;
        if (Stretch > 0)
        {
            // Stretching overrides the angle. These are half extents: radius 0.05, speed 10 and
            // Stretch 0.1 give 0.05 + 0.5 each way.
            var way = Vector3.TransformNormal(particle.Velocity, toWorld);
            up = way.Direction() * radius + way * Stretch / 2;
            right = Vector3.Cross(way, centre - drawing.Eye.Position).Direction() * radius;
        }

        drawing.Loose.AddCard(centre, right, up, colour.Packed, Area.Whole);
    }

    static void DrawMesh(TriangleList triangles, Mesh mesh, in Particle particle, in Matrix4x4 toWorld, float size, Colour colour)
    {
        var pose = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromAxisAngle(particle.Axis, particle.Angle);
        // Set after scaling and turning, so that neither shifts the particle's place.
        pose.Translation = particle.Position;
        pose *= toWorld;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            triangles.Add(Corner(i), Corner(i + 1), Corner(i + 2));

        Vertex Corner(int index)
        {
            var (position, normal, packed, uv) = mesh.Vertices[mesh.Indices[index]];
            return new(Vector3.Transform(position, pose), Vector3.TransformNormal(normal, pose), (Colour.Unpack(packed) * colour).Packed, uv);
        }
    }

    Material CardMaterial()
    {
        var material = Flat(Picture);
        material.Blending = Glows ? Blending.Additive : Blending.SeeThrough;
        return material;
    }

    static float Pick(Spread spread) => float.Lerp(spread.Min, spread.Max, Chance.NextSingle());

    /// <summary>Any direction within so many degrees of +Z, each as likely as the next.</summary>
    static Vector3 Stray(float degrees)
    {
        // Equal heights along a sphere's axis cover equal areas, so the cosine is picked evenly,
        // not the angle; 180 degrees spans -1 to 1.
        var along = Pick((MathF.Cos(float.DegreesToRadians(degrees)), 1));
        var (sine, cosine) = MathF.SinCos(Pick((0, MathF.Tau)));
        return new(new Vector2(cosine, sine) * MathF.Sqrt(Math.Max(0, 1 - along * along)), along);
    }

    struct Particle
    {
        public Vector3 Position, Velocity, Axis;
        public Colour Colour;
        public float Age, Life, Size, Angle, Spin;
    }

    sealed class EffectChance() : Random(Host.Current.Settings.Seed);
}
