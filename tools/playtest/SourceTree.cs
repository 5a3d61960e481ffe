/*
 * Finds the checkout by climbing from the program's own folder until one holds Vellorun.slnx, and
 * throws a PlaytestException when it passes the top of the disk.
 */
namespace Vellorun.Playtest;

/// <summary>The checkout that this tool was built in.</summary>
public static class SourceTree
{
    public static string Root => Above(new DirectoryInfo(AppContext.BaseDirectory));
    public static string Data => Path.Combine(Root, "data");

    static string Above(DirectoryInfo? folder) =>
        folder is null ? throw new PlaytestException("This only works inside a checkout of the game.")
        : File.Exists(Path.Combine(folder.FullName, "Vellorun.slnx")) ? folder.FullName
        : Above(folder.Parent);
}
