/*
 * Gathers the subcommands under one root command, runs the one the arguments name and returns its
 * result as the exit code.
 */
using System.CommandLine;
using Kinra.Tools.Bake;
using Kinra.Tools.Bench;
using Kinra.Tools.Check;
using Kinra.Tools.Playtest;
using Kinra.Tools.Reference;
using Kinra.Tools.Sheets;

var tools = new RootCommand("Kinra's development tools.")
{
    PlaytestCommand.Create(),
    BakeCommand.Create(),
    BenchCommand.Create(),
    CheckCommand.Create(),
    CommandReference.Create(),
    SheetsCommand.Create(),
};
return tools.Parse(args).Invoke();
