namespace Vellorun.Game.Level.Failure;

/// <summary>A prop that bursts into its loose parts when the car enters its trigger fast enough, and then fades away.</summary>
public sealed class FragileObject : View
{
    const float BlastForce = 500, BlastRadius = 30, SecondsToVanish = 4;
    const float FadePerSecond = 0.4f, AlphaWhenPartsTurnGhostly = 0.7f;

    List<Collider> mChildColliders = [];
    List<MeshVisual> mChildRenderers = [];
    float mAlpha = 1;

    /// <summary>What stops a car that is too slow.</summary>
    public BoxCollider? Shell { get; set; }

    /// <summary>The speed, in m/s, from which it breaks.</summary>
    public float Durability { get; set; }

    public Material? BrokenMat { get; set; }
    public ParticleEmitter[] ParticleSystems { get; set; } = [];
    public SceneObject[] WillBeHiddenObjects { get; set; } = [];
    public bool mIsBroken { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!mIsBroken && other.IsPlayer && other.Body?.Velocity.Length() >= Durability)
            Break(other);
    }

    protected override void OnFrame()
    {
        if (!mIsBroken)
            return;

        mAlpha -= FadePerSecond * Clock.Delta;
        foreach (var collider in mChildColliders)
            collider.Enabled &= mAlpha >= AlphaWhenPartsTurnGhostly;
        foreach (var visual in mChildRenderers)
            visual.OwnMaterial.Alpha = Math.Max(mAlpha, 0);
    }

    void Break(Collider car)
    {
        mIsBroken = true;
        Shell?.Enabled = false;
        Get<BoxCollider>().Enabled = false;
        (mChildColliders, mChildRenderers) = (Owner.AllBelow<Collider>(), Owner.AllBelow<MeshVisual>());

        var parts = Owner.AllBelow<RigidBody>();
        foreach (var part in parts)
            (part.Kinematic, part.HasGravity) = (false, true);
        foreach (var visual in mChildRenderers)
            visual.Material = BrokenMat ?? visual.Material;
        foreach (var effect in ParticleSystems)
            effect.Play();
        foreach (var hidden in WillBeHiddenObjects)
            hidden.Active = false;
        StartRoutine(Scatter(parts, car));
    }

    IEnumerator<Wait> Scatter(List<RigidBody> parts, Collider car)
    {
        yield return Wait.EndOfFrame;
        var origin = (Transform.Position + car.Transform.Position) / 2;
        foreach (var part in parts)
            part.Blast(Dice.Between(0.9f, 1.2f) * BlastForce * Clock.Step, origin, BlastRadius);

        yield return Wait.Seconds(SecondsToVanish);
        Owner.Active = false;
    }
}

public sealed class FragileObjectMediator : Mediator<FragileObject>;

/// <summary>Hides a prop some seconds after the car has touched it.</summary>
public sealed class ObjectDestroyer : Component
{
    public SceneObject Root { get; set; } = null!;

    /// <summary>In seconds.</summary>
    public int Duration { get; set; } = 10;

    protected override void OnTriggerEnter(Collider other) => Touch(other);

    protected override void OnContact(Contact contact) => Touch(contact.Other);

    void Touch(Collider other)
    {
        if (other.IsPlayer)
            StartRoutine(HideLater());
    }

    IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(Duration);
        Root.Active = false;
    }
}
