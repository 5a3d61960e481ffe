namespace Vellorun.Desktop;

static class Program
{
    static int Main() => 1;
}
