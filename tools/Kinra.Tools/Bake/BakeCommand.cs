/*
 * Defines the "bake" command, which rebuilds generated content by running recipes from a table of
 * names. The table supplies both the names the command line accepts and the work behind them, so a
 * new entry is all that a new recipe needs here.
 */
using System.CommandLine;
using Kinra.Game.Scenes;

namespace Kinra.Tools.Bake;

/// <summary>Rebuilds the content that is generated and not written by hand.</summary>
static class BakeCommand
{
    static readonly Dictionary<string, Action<IFileSystem>> Recipes = new()
    {
        ["tables"] = TableSnapshots.Bake,
        ["sounds"] = Sound.SoundRecipe.Bake,
        ["videos"] = Video.FilmRecipe.Bake,
    };

    public static Command Create()
    {
        var names = new Argument<string[]>("what") { Description = "What to rebuild. Default: everything." };
        // Other names are rejected while parsing, so the lookup in Recipes cannot miss.
        names.AcceptOnlyFromAmong([.. Recipes.Keys]);
        var into = new Option<DirectoryInfo>("--content") { Description = "The content folder. Default: the game's own." };

        var command = new Command("bake", "Rebuild the generated content.") { names, into };
        command.SetAction(given =>
        {
            var content = given.GetValue(into) is { } folder ? new DiskFileSystem(folder.FullName) : ContentFolder.Locate();
            // The pattern needs at least one name; an empty list falls through to every recipe.
            foreach (var name in given.GetValue(names) is [_, ..] chosen ? chosen : [.. Recipes.Keys])
            {
                Console.WriteLine($"Baking {name}");
                Recipes[name](content);
            }
        });
        return command;
    }
}
