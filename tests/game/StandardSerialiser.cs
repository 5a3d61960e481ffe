using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text.RegularExpressions;

namespace Vellorun.Game.Tests;

/// <summary>The platform's own MS-NRBF reader, told only where our classes of the stored names now live.</summary>
sealed class StandardSerialiser : SerializationBinder
{
    public static T Read<T>(byte[] bytes) => (T)new BinaryFormatter { Binder = new StandardSerialiser() }.Deserialize(new MemoryStream(bytes));

    // A stored name of a nested class ("Outer+Inner") would be looked up as the outer class, which is not ours: it goes by its own name.
    public override Type? BindToType(string assemblyName, string typeName) => Type.GetType(
        Regex.Replace(typeName, @"[\w.]+\+(\w+)", nested => OurType(nested.Groups[1].Value).FullName!),
        _ => typeof(object).Assembly, (_, name, _) => Type.GetType(name) ?? OurType(name), throwOnError: true);

    static Type OurType(string storedName) =>
        typeof(PlayerModel).Assembly.GetTypes().Single(type => type.Name == storedName.Split('.', '+')[^1] && (type.IsEnum || type.IsDefined(typeof(SerializableAttribute), false)));
}
