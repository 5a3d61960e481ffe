/*
 * Converts a level between LevelData and JSON text. Read parses the text and builds the pieces in
 * array order through ReadPiece, Axes and Number; Write emits the same member names, so its output
 * can be read back. Unreadable input leaves Read as an InvalidDataException.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Vellorun.Game.Level.Building;

/// <summary>A level's JSON form. Unknown members are passed over and missing ones keep their defaults.</summary>
public static class LevelJson
{
    /// <exception cref="InvalidDataException">The text is not a level.</exception>
    public static LevelData Read(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var level = new LevelData { totalTransitTime = Number(document.RootElement, "totalTransitTime") };
            // Select is lazy, but AddRange runs it to the end here, while the document is still
            // open and the catch below still covers errors in a piece.
            if (document.RootElement.TryGetProperty("Pieces", out var pieces))
                level.Pieces.AddRange(pieces.EnumerateArray().Select(ReadPiece));
            return level;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException($"The level's text cannot be read: {failure.Message}", failure);
        }
    }

    public static string Write(LevelData level)
    {
        var bytes = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it into the buffer, so the block must end before the bytes
        // are read.
        using (var json = new Utf8JsonWriter(bytes))
        {
            json.WriteStartObject();
            json.WriteNumber("totalTransitTime", level.totalTransitTime);
            json.WriteStartArray("Pieces");
            foreach (var piece in level.Pieces)
                WritePiece(json, piece);
            json.WriteEndArray();
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(bytes.WrittenSpan);
    }

    static PieceData ReadPiece(JsonElement piece)
    {
        // A missing rotation comes back as four zeros, which is no valid rotation, so it becomes
        // the identity.
        var turn = Axes(piece, "rotation");
        return new PieceData
        {
            position = Axes(piece, "position").AsVector3(),
            rotation = turn == Vector4.Zero ? Quaternion.Identity : turn.AsQuaternion(),
            name = piece.TryGetProperty("name", out var name) ? name.GetString() ?? "" : "",
            transitTime = Number(piece, "transitTime"),
        };
    }

    static Vector4 Axes(JsonElement owner, string member) => owner.TryGetProperty(member, out var axes)
        ? new(Number(axes, "x"), Number(axes, "y"), Number(axes, "z"), Number(axes, "w"))
        : Vector4.Zero;

    static float Number(JsonElement owner, string member)
    {
        // A missing member counts as 0. A number too large for a float, such as 1e39, parses as
        // infinity and is refused; Read turns that FormatException into InvalidDataException.
        var number = owner.TryGetProperty(member, out var value) ? value.GetSingle() : 0;
        return float.IsFinite(number) ? number : throw new FormatException($"\"{member}\" is out of range.");
    }

    static void WritePiece(Utf8JsonWriter json, PieceData piece)
    {
        json.WriteStartObject();
        WriteAxes(json, "position", piece.position.X, piece.position.Y, piece.position.Z);
        WriteAxes(json, "rotation", piece.rotation.X, piece.rotation.Y, piece.rotation.Z, piece.rotation.W);
        json.WriteString("name", piece.name);
        json.WriteNumber("transitTime", piece.transitTime);
        json.WriteEndObject();
    }

    static void WriteAxes(Utf8JsonWriter json, string member, params ReadOnlySpan<float> values)
    {
        json.WriteStartObject(member);
        // The axis index picks a one-letter name: 2 gives "z". Three values write x, y and z; a
        // fifth would run past the string.
        for (var axis = 0; axis < values.Length; axis++)
            json.WriteNumber("xyzw".AsSpan(axis, 1), values[axis]);
        json.WriteEndObject();
    }
}
