namespace Vellorun.Game.Services;

public enum NetConnectionStatus { NotReachable, Reachable }

public enum NetConnectionEvent { StatusChanged }

/// <summary>Whether the network can be reached.</summary>
public interface INetConnectionService
{
    bool Available { get; }
    NetConnectionStatus Status { get; }

    /// <summary>Asks the machine, keeps the answer, and announces a change with <see cref="NetConnectionEvent.StatusChanged"/>.</summary>
    void Check();
}

/// <summary>Asks the machine afresh each time, and remembers only what <see cref="Check"/> found, so that no change goes unannounced.</summary>
public sealed class NetConnectionService(Dispatcher dispatcher) : INetConnectionService
{
    NetConnectionStatus _status;

    public bool Available => Status == NetConnectionStatus.Reachable;
    public NetConnectionStatus Status => Machine.IsOnline ? NetConnectionStatus.Reachable : NetConnectionStatus.NotReachable;

    public void Check()
    {
        var status = Status;
        if (status == _status)
            return;
        _status = status;
        dispatcher.Dispatch(NetConnectionEvent.StatusChanged);
    }
}

/// <summary>Always reachable, but available only when told so. It announces nothing.</summary>
public sealed class DummyConnectionService(Dispatcher dispatcher) : INetConnectionService
{
    public Dispatcher dispatcher { get; } = dispatcher;
    public bool Auto { get; set; }
    public bool Available { get; set; }
    public NetConnectionStatus Status => NetConnectionStatus.Reachable;

    public void Init(bool auto) { }

    public void Check() { }
}
