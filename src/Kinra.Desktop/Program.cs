/*
 * Parses the command line and passes it to Launcher.Run, whose answer becomes the exit code;
 * without --set the list of overrides is empty.
 */
using System.CommandLine;
using Kinra.Desktop;
using Kinra.Desktop.Windowing;

var settings = new Option<string[]>("--set") { Description = "One setting, as NAME=VALUE. Repeatable." };
var data = new Option<string>("--data") { Description = "The folder for saves and settings." };
var game = new RootCommand("Kinra: a year in a small town, and what money does in it.") { settings, data };
game.SetAction(given => Launcher.Run(given.GetValue(data), given.GetValue(settings) ?? [], new SdlAlertBox()));
return game.Parse(args).Invoke();
