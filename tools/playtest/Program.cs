namespace Vellorun.Playtest;

static class Program
{
    static int Main() => 1;
}
