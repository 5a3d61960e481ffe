using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

namespace Vellorun.Game.Tests;

/// <summary>The platform's own MS-NRBF reader, told only where our classes of the stored names now live.</summary>
sealed class StandardSerialiser : SerializationBinder
{
    public static T Read<T>(byte[] bytes) => (T)new BinaryFormatter { Binder = new StandardSerialiser() }.Deserialize(new MemoryStream(bytes));

    public override Type? BindToType(string assemblyName, string typeName) =>
        Type.GetType(typeName, _ => typeof(object).Assembly, (_, name, _) => Type.GetType(name) ?? OurType(name), throwOnError: true);

    static Type OurType(string storedName) =>
        typeof(PlayerModel).Assembly.GetTypes().Single(type => type.Name == storedName.Split('.', '+')[^1] && (type.IsEnum || type.IsDefined(typeof(SerializableAttribute), false)));
}
