/*
 * Declares the arguments of the gallery verb and the action that runs it: one Gallery fills the
 * chosen albums in turn, then its flaws and a closing count are reported. The action returns true
 * only if no flaw was found.
 */
using System.CommandLine;
using Verb = System.CommandLine.Command;

namespace Vellorun.Playtest.Galleries;

/// <summary>The command line of <c>gallery</c>.</summary>
static class GalleryCommand
{
    public static Verb Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures and the contact sheets go." };
        var language = new Option<string>("--language") { Description = "A code such as en or ar.", DefaultValueFactory = _ => "en" };
        var only = new Option<string[]>("--only") { Description = "Just this album; may be repeated." };
        var textsOnly = new Option<bool>("--no-pictures") { Description = "Only check the texts, which is much quicker." };
        // A name that is no album is turned down while parsing, so the lookup in Gallery.Fill
        // finds each one.
        only.AcceptOnlyFromAmong([.. Gallery.Albums.Keys]);

        var command = new Verb("gallery", "Takes a picture of everything, and checks the texts in each.") { folder, language, only, textsOnly };
        return CommonOptions.Doing(command, (given, options) =>
        {
            // Without a folder the gallery still plays through the albums, but neither attaches
            // the screen nor writes pictures.
            var target = given.GetValue(textsOnly) ? null : given.GetRequiredValue(folder);
            using var gallery = new Gallery(target, given.GetRequiredValue(language), options.Adjust);
            foreach (var album in given.GetValue(only) is { Length: > 0 } chosen ? chosen : Gallery.Albums.Keys)
                gallery.Fill(album);

            gallery.Flaws.ForEach(Report.Result);
            Report.Result(new { Pictures = gallery.PictureCount, Flaws = gallery.Flaws.Count });
            return gallery.Flaws.Count == 0;
        });
    }
}
