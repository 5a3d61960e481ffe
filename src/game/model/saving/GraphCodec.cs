using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Vellorun.Game.Model.Saving;

/// <summary>The stored form of the profile and of ghosts: an object graph in the published MS-NRBF format.</summary>
public static class GraphCodec
{
    public static byte[] ToByteArray(object graph) => GraphWriter.Write(graph);

    /// <summary>Reads into <typeparamref name="T"/> and the types of its members; the bytes never choose a type.</summary>
    /// <exception cref="SerializationException">Whatever was wrong with the bytes.</exception>
    public static T FromByteArray<T>(byte[] bytes) where T : class
    {
        try
        {
            var root = NrbfDecoder.Decode(new MemoryStream(bytes));
            return (T)new GraphReader(bytes.Length).Read(root, typeof(T))!;
        }
        catch (Exception failure)
        {
            throw new SerializationException("Keep backing fields! " + failure.Message, failure);
        }
    }

    /// <param name="budget">
    /// How many array elements may still be made. A few bytes can claim billions, but no honest file has more than bytes.
    /// </param>
    sealed class GraphReader(long budget)
    {
        public object? Read(object? stored, Type type) => stored switch
        {
            null when !type.IsValueType => null,
            _ when stored?.GetType() == type => stored,
            SZArrayRecord<float> floats when type == typeof(float[]) => Elements(floats),
            ClassRecord record when StoredTypes.Is(type, typeof(List<>)) => ReadList(record, type),
            ClassRecord record when StoredTypes.Is(type, typeof(Dictionary<,>)) => ReadMap(record, type),
            ClassRecord record when StoredTypes.IsOurs(type) && record.TypeName.FullName == StoredTypes.NameOf(type) =>
                type.IsEnum ? ReadEnum(record, type) : ReadClass(record, type),
            _ => throw new InvalidDataException($"Something else stands where a {type.Name} belongs."),
        };

        static object ReadEnum(ClassRecord record, Type type)
        {
            var value = Enum.ToObject(type, record.GetInt32("value__"));
            return Enum.IsDefined(type, value) ? value : throw new InvalidDataException($"{value} is no {type.Name}.");
        }

        // No constructor runs: a member that an older layout lacks stays at zero.
        object ReadClass(ClassRecord record, Type type)
        {
            var target = RuntimeHelpers.GetUninitializedObject(type);
            foreach (var name in record.MemberNames)
            {
                var field = Array.Find(StoredTypes.FieldsOf(type), field => field.Name == name)
                    ?? throw new InvalidDataException($"{type.Name} has no member {name}.");
                field.SetValue(target, Read(record.GetRawValue(name), field.FieldType));
            }

            return target;
        }

        IList ReadList(ClassRecord record, Type type)
        {
            var list = (IList)Activator.CreateInstance(type)!;
            foreach (var item in Records(record, "_items")[..record.GetInt32("_size")])
                list.Add(Read(item ?? throw new InvalidDataException("A list has a gap."), type.GenericTypeArguments[0]));
            return list;
        }

        IDictionary ReadMap(ClassRecord record, Type type)
        {
            var map = (IDictionary)Activator.CreateInstance(type)!;
            var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);

            // The stored size has room for every pair, and a map stored with none has no pairs at all: what disagrees is damage.
            var size = record.GetInt32("HashSize");
            var pairs = size == 0 && !record.HasMember("KeyValuePairs") ? [] : Records(record, "KeyValuePairs");
            if (size < pairs.Length)
                throw new InvalidDataException($"A map of {size} holds {pairs.Length} pairs.");
            foreach (var pair in pairs.Cast<ClassRecord?>())
            {
                var stored = pair ?? throw new InvalidDataException("A map has a gap.");
                map.Add(Read(stored.GetRawValue("key"), keyType)!, Read(stored.GetRawValue("value"), valueType));
            }

            return map;
        }

        SerializationRecord?[] Records(ClassRecord record, string member) =>
            Elements(record.GetArrayRecord(member) as SZArrayRecord<SerializationRecord> ?? throw new InvalidDataException($"{member} is missing."));

        T?[] Elements<T>(SZArrayRecord<T> array) =>
            (budget -= array.Length) >= 0 ? array.GetArray() : throw new InvalidDataException("An array has an impossible length.");
    }
}
