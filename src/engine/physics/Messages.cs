using System.Buffers;

namespace Vellorun.Engine.Physics;

/// <summary>Tells the running components on a collider's object, and on its body's object, what has happened to it.</summary>
static class Messages
{
    public static void Send<T>(Collider collider, T news, Action<Component, T> message)
    {
        var bodyObject = collider.Carrier?.Owner;
        Send(collider.Owner, news, message);
        if (bodyObject is not null && bodyObject != collider.Owner)
            Send(bodyObject, news, message);
    }

    static void Send<T>(SceneObject receiver, T news, Action<Component, T> message)
    {
        // A copy, because a callback may add and remove components.
        var count = receiver.Components.Count;
        var components = ArrayPool<Component>.Shared.Rent(count);
        for (var i = 0; i < count; i++)
            components[i] = receiver.Components[i];

        foreach (var component in components.AsSpan(0, count))
        {
            try
            {
                if (component.IsRunning)
                    message(component, news);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }

        ArrayPool<Component>.Shared.Return(components, clearArray: true);
    }
}
