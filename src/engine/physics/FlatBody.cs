namespace Vellorun.Engine.Physics;

/// <summary>A body that coasts in the world's XY plane and meets nothing: the inertia of a map that has been flicked.</summary>
public sealed class FlatBody : Component
{
    public float Mass { get; set; } = 1;

    /// <summary>The share of its speed that it loses in a second.</summary>
    public float Drag { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>A force in newtons, for the length of one physics step.</summary>
    public void Push(Vector2 force) => Velocity += force * (Clock.Step / Mass);

    // With nothing to collide with it can move by frames, which keeps it smooth.
    protected override void OnFrame()
    {
        if (Velocity == Vector2.Zero)
            return;
        Velocity *= MathF.Exp(-Drag * Clock.Delta);
        Transform.Position += new Vector3(Velocity * Clock.Delta, 0);
    }
}
