using System.Runtime.InteropServices;

namespace Vellorun.Engine.Storage;

/// <summary>What stands at a path. Only a plain file can be read without the risk of waiting on it for good.</summary>
static class FileKinds
{
    // The extended status call has one layout on every Linux processor: the mode, whose top bits give the type, is at byte 28.
    const int RelativeToWorkingFolder = -100;
    const int NotFollowingLinks = 0x100;
    const uint TypeWanted = 1;
    const int ModeOffset = 28, StatusSize = 256;
    const int TypeBits = 0xF000;

    static readonly Dictionary<int, string> names = new()
    {
        [0x1000] = "a pipe", [0x2000] = "a device", [0x4000] = "a folder", [0x6000] = "a device", [0xA000] = "a link",
        [0xC000] = "a socket",
    };

    /// <summary>What the path leads to if it is not a plain file ("a pipe", "a device"), or null: a plain file, nothing, or no way to tell.</summary>
    /// <param name="path">The place to look at.</param>
    /// <param name="followsLinks">Whether a link is looked through; if not, a link is "a link" whatever it leads to.</param>
    public static string? OddKind(string path, bool followsLinks = true)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        var status = new byte[StatusSize];
        try
        {
            if (Status(RelativeToWorkingFolder, path, followsLinks ? 0 : NotFollowingLinks, TypeWanted, status) != 0)
                return null;
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }

        var type = BitConverter.ToUInt16(status, ModeOffset) & TypeBits;
        return type == 0x8000 ? null : names.GetValueOrDefault(type, "not a plain file");
    }

    [DllImport("libc", EntryPoint = "statx")]
    static extern int Status(int folder, string path, int flags, uint wanted, byte[] status);
}
