namespace Vellorun.Game.App.Performance;

/// <summary>Takes an object out of the physics while the car is far from it along Z. The farther, the more seldom it looks.</summary>
public sealed class PhysicCulling : Component
{
    const float Reach = 35;

    Visual? myrenderer;
    RigidBody[] myRigidBodies = [];
    Collider[] myColliders = [];
    int decimator = 5;
    int iterator;

    /// <summary>Where the player's car is, as its <see cref="PhysicCullingCentre"/> last saw it. Only Z is used.</summary>
    public static ref Vector3 carPosition => ref PerHost.Value(Vector3.Zero);

    public bool isEnabled { get; private set; } = true;

    protected override void OnStart()
    {
        myrenderer = Owner.FindBelow<Visual>();
        myRigidBodies = [.. Owner.AllBelow<RigidBody>()];
        myColliders = [.. Owner.AllBelow<Collider>()];
        iterator = decimator;
    }

    protected override void OnFrame()
    {
        if (++iterator < decimator)
            return;
        if (myrenderer is not { IsAlive: true })
        {
            Remove();
            return;
        }

        var distance = MathF.Abs(Transform.Position.Z - carPosition.Z);
        (iterator, decimator) = (0, distance switch { > 3 * Reach => 20, > 2 * Reach => 10, _ => 5 });
        if (isEnabled != distance <= Reach)
            Toggle();
    }

    void Toggle()
    {
        isEnabled = !isEnabled;
        foreach (var body in myRigidBodies)
        {
            if (body.IsAlive)
                body.Collides = isEnabled;
        }

        foreach (var collider in myColliders)
            collider.Enabled = isEnabled;
    }
}

/// <summary>
/// Makes its object, the player's car, the place that <see cref="PhysicCulling"/> measures from: in a level, in a test drive
/// of the editor and in the test scenes alike.
/// </summary>
public sealed class PhysicCullingCentre : Component
{
    protected override void OnFrame() => PhysicCulling.carPosition = Transform.Position;
}
