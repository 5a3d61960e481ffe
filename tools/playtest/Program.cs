/*
 * Builds the command line from one object per command, adds the shared options to the root and
 * runs whichever command the arguments name. Its result becomes the exit code of the process, so
 * scripts can tell success from failure.
 */
using System.CommandLine;
using Vellorun.Playtest.Baking;
using Vellorun.Playtest.Bench;
using Vellorun.Playtest.Campaign;
using Vellorun.Playtest.Driving;
using Vellorun.Playtest.Galleries;
using Vellorun.Playtest.Monkeys;
using Vellorun.Playtest.Scripting;

namespace Vellorun.Playtest;

static class Program
{
    static int Main(string[] arguments)
    {
        var root = new RootCommand("Plays Vellorun without a person. Results go to standard output, one JSON object a line.")
        {
            ScriptCommand.Create(),
            GalleryCommand.Create(),
            LevelsCommand.Create(),
            BakeCommand.Create(),
            CampaignCommand.Create(),
            BenchCommand.Create(),
            EditorBenchCommand.Create(),
            MonkeyCommand.Create(),
        };
        CommonOptions.AddTo(root);
        return root.Parse(arguments).Invoke();
    }
}
