/*
 * Turns profiles into bytes and back through GraphCodec, and leaves keeping the bytes to
 * subclasses through Fetch and Store. SetTemplate and Login must both come before LoadData, which
 * fills current; GetData and IsDataVersionValid then read current rather than the storage. Events
 * go out after the state has changed.
 */
using System.Runtime.Serialization;

namespace Vellorun.Game.Model.Saving;

/// <summary>What every back end does alike: the connection, the template, and turning bytes into a profile.</summary>
public abstract class AbstractBackEndService(Dispatcher dispatcher) : IBackEndService
{
    const string NoTemplate = "You have to set template data first!";

    byte[]? template;
    byte[] current = [];

    public bool Connected { get; private set; }
    public Recovery Recovery { get; protected set; }
    public bool IsTakenOver { get; set; }
    public abstract string Username { get; }
    public abstract string Filename { get; }

    byte[] Template => template ?? throw new InvalidOperationException(NoTemplate);

    public void SetTemplate(object data) => template = GraphCodec.ToByteArray(data);

    public void Login()
    {
        if (Connected)
        {
            Log.Error("localSaveService::Login > Already connected.");
            return;
        }

        Connected = true;
        dispatcher.Dispatch(BackEndEvent.LoggedIn);
    }

    public void LoadData()
    {
        RequireConnection();
        current = Fetch(Template);
        dispatcher.Dispatch(BackEndEvent.DataReady);
    }

    public T GetData<T>() where T : class
    {
        RequireConnection();
        // With nothing loaded or saved yet, the template is read instead. Each call decodes the
        // bytes again, so callers get separate objects. Bytes that cannot be read end in an
        // exception, not in the template.
        return TryRead<T>(current.Length > 0 ? current : Template) ?? throw new InvalidOperationException(NoTemplate);
    }

    /// <summary>
    /// Tells without throwing whether current can be read as T; empty bytes count as invalid.
    /// </summary>
    public bool IsDataVersionValid<T>() where T : class => current.Length > 0 && TryRead<T>(current) is not null;

    public void ShowSaveManager() { }

    public void SaveGame(object savedData, Picture? icon = null)
    {
        RequireConnection();
        // Encoding comes before Store, so a graph that cannot be encoded leaves the stored bytes
        // alone. Keeping the result in current lets GetData return what was just saved.
        current = GraphCodec.ToByteArray(savedData);
        Store(current);
        dispatcher.Dispatch(BackEndEvent.Saved);
    }

    public void Logout()
    {
        RequireConnection();
        // Cleared before the events, so their handlers find the service disconnected and must not
        // ask it for data.
        Connected = IsTakenOver = false;
        current = [];
        dispatcher.Dispatch(BackEndEvent.DataReady);
        dispatcher.Dispatch(BackEndEvent.Logout);
    }

    public virtual void Clear() => Logout();

    protected static void LogDataLost(Exception failure) => Log.Error("AbstractBackEndService::GetData > Data Lost. " + failure.Message);

    /// <summary>The stored bytes, or what is to stand in for them.</summary>
    protected abstract byte[] Fetch(byte[] template);

    protected abstract void Store(byte[] bytes);

    static T? TryRead<T>(byte[] bytes) where T : class
    {
        try
        {
            return GraphCodec.FromByteArray<T>(bytes);
        }
        catch (SerializationException failure)
        {
            // FromByteArray wraps its failures in this one exception type, so damaged bytes are
            // logged and become null.
            LogDataLost(failure);
            return null;
        }
    }

    void RequireConnection()
    {
        if (!Connected)
            throw new InvalidOperationException("Not Connected!");
    }
}
