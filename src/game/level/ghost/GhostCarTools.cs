using System.Diagnostics.CodeAnalysis;
using System.Runtime.Serialization;
using Vellorun.Game.Model.Saving;

namespace Vellorun.Game.Level.Ghost;

/// <summary>Writes and reads ghost files. A ghost is not worth a run: trouble is logged, and the game goes on.</summary>
public static class GhostCarTools
{
    public const string FilePrefix = "PrePlay";

    /// <summary>An hour of driving, far longer than any level lasts: a recording stops there.</summary>
    public const int MostSamples = (int)(3600 / Clock.Step);

    // A stored sample takes under a hundred bytes; the rest is room for the car's name and the record's frame.
    const int BytesPerSample = 128, BytesBesides = 4096;

    /// <summary>More than any run can make. A larger file is no ghost of ours, and is refused before a byte of it is read.</summary>
    public const long LargestFile = (long)MostSamples * BytesPerSample + BytesBesides;

    /// <summary>If the file cannot be written, the old one stays.</summary>
    public static void SerializeGhost(string path, GhostInfo info)
    {
        var stored = new GhostInfoSerializable
        {
            carName = info.carName,
            isFirst = info.isFirst,
            isEnabled = info.isEnabled,
            isFailed = info.isFailed,
            distance = info.distance,
            elapsedTime = info.elapsedTime,
            ghostTransform = info.ghostTransform.ConvertAll(Pack),
        };

        try
        {
            SafeFile.Write(path, GraphCodec.ToByteArray(stored));
        }
        catch (IOException failure)
        {
            Log.Error($"The ghost was not saved. {failure.Message}");
        }
    }

    /// <summary>False if the file is missing, cannot be read or names no car. A damaged one is set aside.</summary>
    public static bool DeserializeGhost(string path, [NotNullWhen(true)] out GhostInfo? info) =>
        (info = Read(path, isPlayers: true)) is not null;

    /// <summary>The same, for a ghost that comes with the game, which stays where it is.</summary>
    public static bool DeserializeFromResources(int LevelId, [NotNullWhen(true)] out GhostInfo? info) =>
        (info = Read(Path.Combine(Folders.Shipped, "resources", FilePrefix + LevelId), isPlayers: false)) is not null;

    static GhostInfo? Read(string path, bool isPlayers)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            var stored = GraphCodec.FromByteArray<GhostInfoSerializable>(SafeFile.ReadAllBytes(path, LargestFile));
            return stored is { carName.Length: > 0, ghostTransform: { } samples }
                ? new(stored.carName, samples.ConvertAll(Unpack))
                : throw new SerializationException("It names no car, or has no path.");
        }
        catch (Exception failure) when (failure is SerializationException || SafeFile.IsDiskFailure(failure))
        {
            Log.Warning($"The ghost {Path.GetFileName(path)} cannot be read: {failure.Message}");
            if (isPlayers)
                SetAside(path);
            return null;
        }
    }

    static void SetAside(string path)
    {
        try
        {
            Log.Message($"The damaged ghost is kept in {SafeFile.MoveAside(path)}");
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Log.Warning($"The damaged ghost {Path.GetFileName(path)} could not be set aside: {failure.Message}");
        }
    }

    static GhostTransformSerializable Pack(GhostTransform sample)
    {
        var (p, r, v, av, i, s) = sample;
        return new() { transformPack = [p.X, p.Y, p.Z, r.X, r.Y, r.Z, r.W, v.X, v.Y, v.Z, av.X, av.Y, av.Z, i, s] };
    }

    static GhostTransform Unpack(GhostTransformSerializable stored)
    {
        if (stored.transformPack is not { Length: 15 } n || !Array.TrueForAll(n, float.IsFinite))
            throw new SerializationException("A sample is not fifteen numbers.");

        var rotation = new Quaternion(n[3], n[4], n[5], n[6]);
        if (rotation.Length() is < 0.9f or > 1.1f)
            throw new SerializationException("A sample has no rotation.");
        return new(new(n[0], n[1], n[2]), rotation, new(n[7], n[8], n[9]), new(n[10], n[11], n[12]), n[13], n[14]);
    }
}
