/*
 * Builds objects for one context and finds what their constructors and marked properties ask for.
 * Create hands the injector itself to ActivatorUtilities, which calls back into GetService for
 * constructor arguments, so building one shared service can build others on the way. Fill does the
 * same for views through their properties, but throws when nothing is bound.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Microsoft.Extensions.DependencyInjection;

namespace Vellorun.Engine.Wiring;

/// <summary>Marks a view's property to be filled when the view registers. All other classes use their constructors.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class InjectAttribute : Attribute;

/// <summary>
/// Supplies a context's <see cref="Dispatcher"/>, its <see cref="ContextRoot"/> and what it or another live context shares.
/// </summary>
sealed class Injector(Context context) : IServiceProvider
{
    const BindingFlags AnyInstanceMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly ConcurrentDictionary<Type, PropertyInfo[]> injectedProperties = [];

    readonly Dictionary<Type, Lazy<object>> shared = [];

    /// <summary>
    /// Nothing is built until the first request, and later requests get the same instance. Binding
    /// a service again replaces the earlier entry. Services whose constructors need each other make
    /// the Lazy throw instead of recursing without end.
    /// </summary>
    public void Bind(Type service, Type implementation) =>
        shared[service] = new Lazy<object>(() => Create(implementation), LazyThreadSafetyMode.None);

    public object Create(Type type) => ActivatorUtilities.CreateInstance(this, type);

    public void Fill(object target)
    {
        var properties = injectedProperties.GetOrAdd(target.GetType(), static type =>
            Array.FindAll(type.GetProperties(AnyInstanceMember), property => property.IsDefined(typeof(InjectAttribute))));
        foreach (var property in properties)
            property.SetValue(target, Require(property.PropertyType, target.GetType()));
    }

    public object Require(Type service, Type asker) =>
        GetService(service) ?? throw new InvalidOperationException($"{asker.Name} asks for {service.Name}, which no live context binds.");

    public object? GetService(Type service)
    {
        if (service == typeof(Dispatcher))
            return context.Dispatcher;
        if (service == typeof(ContextRoot))
            return context.Root;
        if (shared.TryGetValue(service, out var own))
            return own.Value;

        // Live is ordered oldest first, so the oldest other context that shares the service wins.
        // Its own injector builds the instance, with that context's dispatcher and root.
        foreach (var other in Context.Live)
        {
            if (other.Injector.shared.TryGetValue(service, out var theirs))
                return theirs.Value;
        }

        return null;
    }
}
