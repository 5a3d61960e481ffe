/*
 * Turns an object graph into one byte array. Write makes a writer for a single graph, and
 * WriteGraph puts down the header, the library and then each queued object until the queue is
 * empty. WriteValue writes plain values, structs and texts in place, but leaves only a reference
 * for other objects and queues them, which makes the order breadth first. Nothing remembers
 * objects already met: one that is reached twice is written twice, so the graph must hold no
 * cycles.
 */
using System.Collections;

namespace Vellorun.Game.Model.Saving;

/// <summary>Writes as much of MS-NRBF as the stored types need: classes, enumerations, lists, maps and arrays of floats.</summary>
sealed class GraphWriter(BinaryWriter output)
{
    const int RootId = 1;
    const int LibraryId = 2;

    /// <summary>
    /// KindOf calls these types primitive, and WriteValue must have a case for each one. A type
    /// added only here would be announced as a bare value but written as a class record.
    /// </summary>
    static readonly Dictionary<Type, byte> primitiveCodes = new()
    {
        [typeof(bool)] = 1,
        [typeof(short)] = 7,
        [typeof(int)] = 8,
        [typeof(float)] = 11,
        [typeof(DateTime)] = 13,
    };

    // Objects are referred to where they are used and written out afterwards; only values stand in place.
    readonly Queue<(int Id, object Value)> pending = [];
    /// <summary>
    /// Maps a class name to the id of the object that carried its full description, which is
    /// negative if that was a struct.
    /// </summary>
    readonly Dictionary<string, int> describedClasses = [];
    /// <summary>
    /// Ids 1 and 2 are taken, so the first value that needs an id gets 3, or -3 if it is a struct.
    /// </summary>
    int lastId = LibraryId;

    enum Record : byte
    {
        Header = 0, RepeatedClass = 1, SystemClass = 4, Class = 5, String = 6, Array = 7, Reference = 9, Null = 10, End = 11,
        Library = 12, PrimitiveArray = 15,
    }

    enum MemberKind : byte { Primitive = 0, String = 1, Object = 2, SystemClass = 3, Class = 4, PrimitiveArray = 7 }

    public static byte[] Write(object root)
    {
        using var bytes = new MemoryStream();
        using var output = new BinaryWriter(bytes);
        new GraphWriter(output).WriteGraph(root);
        return bytes.ToArray();
    }

    /// <summary>
    /// An array of our classes counts as Class through its element type, while an array of
    /// key-value pairs falls through to SystemClass.
    /// </summary>
    static MemberKind KindOf(Type type) =>
        primitiveCodes.ContainsKey(type) ? MemberKind.Primitive
        : type == typeof(string) ? MemberKind.String
        : type == typeof(object) ? MemberKind.Object
        : type == typeof(float[]) ? MemberKind.PrimitiveArray
        : StoredTypes.IsOurs(type.GetElementType() ?? type) ? MemberKind.Class
        : MemberKind.SystemClass;

    /// <summary>The members under which the standard serialiser stores an object of this type.</summary>
    static Member[] MembersOf(object value, Type type) => value switch
    {
        Enum number => [new("value__", typeof(int), (int)(object)number)],
        IList list =>
        [
            ArrayMember("_items", type.GenericTypeArguments[0], list),
            new("_size", typeof(int), list.Count),
            new("_version", typeof(int), 0),
        ],
        IDictionary map =>
        [
            new("Version", typeof(int), 0),
            new("Comparer", typeof(object), new KeyComparer(type.GenericTypeArguments[0])),
            new("HashSize", typeof(int), map.Count),
            ArrayMember("KeyValuePairs", typeof(KeyValuePair<,>).MakeGenericType(type.GenericTypeArguments), map),
        ],
        _ => Array.ConvertAll(StoredTypes.FieldsOf(type), field => new Member(field.Name, field.FieldType, field.GetValue(value))),
    };

    /// <summary>
    /// The array is exactly as long as the collection, without a list's spare capacity, so "_size"
    /// agrees with the length of "_items".
    /// </summary>
    static Member ArrayMember(string name, Type elementType, ICollection items)
    {
        var array = Array.CreateInstance(elementType, items.Count);
        items.CopyTo(array, 0);
        return new(name, array.GetType(), array);
    }

    void WriteGraph(object root)
    {
        Begin(Record.Header, RootId, -1, 1, 0);
        Begin(Record.Library, LibraryId);
        output.Write(StoredTypes.Library);
        pending.Enqueue((RootId, root));
        // WriteObject adds to the queue while it is being drained, so the loop ends only when no
        // new references turn up.
        while (pending.TryDequeue(out var next))
            WriteObject(next.Id, next.Value);
        Begin(Record.End);
    }

    void WriteObject(int id, object value)
    {
        var type = value.GetType();
        // A float[] is also an Array and must be caught first. KeyComparer has no entry in
        // StoredTypes, so NameOf would throw if it reached the default case.
        switch (value)
        {
            case float[] floats:
                Begin(Record.PrimitiveArray, id, floats.Length);
                output.Write(primitiveCodes[typeof(float)]);
                Array.ForEach(floats, output.Write);
                break;
            case Array array:
                WriteArray(id, array, type.GetElementType()!);
                break;
            case KeyComparer comparer:
                WriteClass(id, comparer.StoredName, isOurs: false, []);
                break;
            default:
                // An enumeration must be backed by int, because MembersOf unboxes it as one.
                WriteClass(id, StoredTypes.NameOf(type), StoredTypes.IsOurs(type), MembersOf(value, type));
                break;
        }
    }

    void WriteArray(int id, Array array, Type elementType)
    {
        const byte SingleDimension = 0;
        const int Rank = 1;
        Begin(Record.Array, id);
        output.Write(SingleDimension);
        output.Write(Rank);
        output.Write(array.Length);
        output.Write((byte)KindOf(elementType));
        WriteTypeDetail(elementType);
        foreach (var element in array)
            WriteValue(element);
    }

    void WriteClass(int id, string name, bool isOurs, Member[] members)
    {
        // Only the first object of a name carries the member list. If ids 5, 6 and 7 share a
        // class, 5 describes it and the others just point to 5. Objects of one name must therefore
        // have the same members in the same order.
        if (describedClasses.TryAdd(name, id))
        {
            Begin(isOurs ? Record.Class : Record.SystemClass, id);
            output.Write(name);
            output.Write(members.Length);
            // The description is laid out in columns: all names, then all kinds, then the details
            // of those kinds that have any.
            Array.ForEach(members, member => output.Write(member.Name));
            Array.ForEach(members, member => output.Write((byte)KindOf(member.Type)));
            Array.ForEach(members, member => WriteTypeDetail(member.Type));
            if (isOurs)
                output.Write(LibraryId);
        }
        else
        {
            Begin(Record.RepeatedClass, id, describedClasses[name]);
        }

        // Values carry no names, so they must follow the order of the description.
        foreach (var member in members)
            WriteValue(member.Value);
    }

    /// <summary>
    /// String and Object need no detail and write nothing here.
    /// </summary>
    void WriteTypeDetail(Type type)
    {
        var kind = KindOf(type);
        if (kind is MemberKind.Primitive or MemberKind.PrimitiveArray)
            output.Write(primitiveCodes[type.GetElementType() ?? type]);
        if (kind is MemberKind.Class or MemberKind.SystemClass)
            output.Write(StoredTypes.NameOf(type));
        if (kind is MemberKind.Class)
            output.Write(LibraryId);
    }

    void WriteValue(object? value)
    {
        // Ticks fill the lower 62 bits and the kind the top two, so a UTC date, whose kind is 1,
        // has bit 62 set.
        const int DateKindShift = 62;
        switch (value)
        {
            case null: Begin(Record.Null); break;
            case bool flag: output.Write(flag); break;
            case short number: output.Write(number); break;
            case int number: output.Write(number); break;
            case float number: output.Write(number); break;
            case DateTime date: output.Write(date.Ticks | (long)date.Kind << DateKindShift); break;
            // Structs and enumerations are written whole on the spot. With lastId at 6 the struct
            // gets -7, and no reference record ever points to it.
            case ValueType: WriteObject(-++lastId, value); break;
            case string text:
                Begin(Record.String, ++lastId);
                output.Write(text);
                break;
            default:
                // The id is fixed now, and the object follows later under the same number.
                Begin(Record.Reference, ++lastId);
                pending.Enqueue((lastId, value));
                break;
        }
    }

    /// <summary>
    /// Writes the code as one byte and each number as four, low byte first: a reference to 9 is 09
    /// 09 00 00 00.
    /// </summary>
    void Begin(Record record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (var number in numbers)
            output.Write(number);
    }

    /// <summary>
    /// Type is the declared type, not that of the value, so a member that is null can still be
    /// described.
    /// </summary>
    readonly record struct Member(string Name, Type Type, object? Value);

    sealed record KeyComparer(Type Key)
    {
        /// <summary>
        /// The name depends on the key type alone; the map's own comparer is not consulted. An
        /// enumeration key gives ObjectEqualityComparer, a string key GenericEqualityComparer.
        /// </summary>
        public string StoredName =>
            StoredTypes.GenericName($"System.Collections.Generic.{(Key.IsEnum ? "Object" : "Generic")}EqualityComparer`1", Key);
    }
}
