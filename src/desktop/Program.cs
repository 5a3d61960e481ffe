namespace Vellorun.Desktop;

static class Program
{
    /// <summary>Says in one line why the program cannot go on, and gives the exit code for that.</summary>
    public static int Fail(string reason)
    {
        Console.Error.WriteLine($"vellorun: {reason}");
        return 1;
    }

    static int Main() => 1;
}
