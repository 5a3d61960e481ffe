namespace Vellorun.Game.Level.Hazards;

/// <summary>Rains coins between the moments at which its clip opens and closes it. It does so only once.</summary>
public sealed class Zeppelin : Component
{
    public const string OpenClip = "ZeppelinOpen", CloseClip = "ZeppelinClose";

    /// <summary>The scene's object that dropped coins go under.</summary>
    public const string CoinParent = "Collectibles";

    const float SecondsPerCoin = 0.2f;

    static readonly Vector3 hatch = new(0, -2, 0.7f);

    SceneObject? collectibles;
    bool isClosed;

    public required Template CoinTemplate { get; init; }
    public required ClipPlayer Cap { get; init; }

    public void Open()
    {
        Cap.Play(OpenClip);
        StartRoutine(DropCoins());
    }

    public void Close()
    {
        isClosed = true;
        Cap.Play(CloseClip);
    }

    public void End() => Owner.Destroy();

    protected override void OnStart() => collectibles = Stage.FindNamed(CoinParent) ?? Owner.Parent;

    IEnumerator<Wait> DropCoins()
    {
        yield return Wait.Seconds(SecondsPerCoin);
        while (!isClosed)
        {
            CoinTemplate.Create(collectibles, Transform.PointToWorld(hatch), Transform.Rotation);
            yield return Wait.Seconds(SecondsPerCoin);
        }
    }
}

/// <summary>Sends a zeppelin on its way when the car first comes.</summary>
public sealed class ZeppelinTrigger : Component
{
    public required ClipPlayer Anim { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer)
            return;
        Anim.Play();
        Owner.Destroy();
    }
}
