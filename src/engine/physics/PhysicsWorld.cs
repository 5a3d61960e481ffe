using Jitter2;

namespace Vellorun.Engine.Physics;

/// <summary>
/// One host's simulation. We find what touches what, since only we know about layers, triggers and the seams between meshes;
/// the library tests the shapes, solves the contacts, moves the bodies and puts them to sleep.
/// </summary>
sealed class PhysicsWorld : IDisposable
{
    readonly ContactFinder contacts;
    readonly TriggerWatch triggers;
    readonly List<RigidBody> moving = [];
    World? solver;
    int lastId;

    public PhysicsWorld() => (contacts, triggers) = (new(this), new(this));

    public static PhysicsWorld Current => PerHost.Instance<PhysicsWorld>();

    public LayerMatrix Layers { get; } = Host.Current.Settings.Layers;
    public ColliderIndex Index => field ??= new();
    public List<RigidBody> Bodies { get; } = [];
    public List<WheelCollider> Wheels { get; } = [];
    public List<RigidBody> StaleBodies { get; } = [];
    public List<Collider> StaleColliders { get; } = [];

    /// <summary>Made on first use: a host that shows only menus never pays for it.</summary>
    public World Solver => solver ??= new()
    {
        SolveMode = SolveMode.Deterministic,
        Gravity = RigidBody.Gravity,
        SolverIterations = (12, 4),
    };

    public int NextId() => ++lastId;

    /// <summary>Takes in whatever has been moved, added or resized from outside.</summary>
    public void CatchUp()
    {
        foreach (var body in StaleBodies)
            body.CatchUp();
        StaleBodies.Clear();
        foreach (var collider in StaleColliders)
            collider.Place();
        StaleColliders.Clear();
    }

    /// <summary>Before the components' step: they see every body where it really is, and wheels that know their ground.</summary>
    public void BeginStep()
    {
        CatchUp();
        foreach (var body in Bodies)
            body.BeginStep();
        CatchUp();
        foreach (var wheel in Wheels)
            wheel.Step();
    }

    public void FinishStep()
    {
        CatchUp();
        if (Bodies.Count > 0)
        {
            foreach (var body in Bodies)
                body.HandToSolver();
            contacts.Find();
            Solver.Step(Clock.Step, multiThread: false);
        }

        moving.Clear();
        foreach (var body in Bodies)
        {
            if (body.TakeFromSolver())
                moving.Add(body);
        }

        CatchUp();
        triggers.Watch(moving);
        contacts.Report();
        triggers.Report();
    }

    /// <summary>After a frame's steps: puts the moving bodies' objects where the eye expects them.</summary>
    public void ShowBetweenSteps()
    {
        CatchUp();
        var fraction = Clock.StepFraction;
        foreach (var body in Bodies)
            body.ShowBetweenSteps(fraction);
    }

    public void Dispose() => solver?.Dispose();
}
