/*
 * Gathers the commands under one root, runs the one the arguments name and returns its exit code.
 */
using System.CommandLine;
using Perchly.Tools;

var root = new RootCommand("Tools for making and checking Perchly.")
{
    BenchCommand.Create(),
    DriveCommand.Create(),
    GalleryCommand.Create(),
    LevelsCommand.Create(),
    MonkeyCommand.Create(),
    RigCommand.Create(),
    ListenCommand.Create(),
    SoundsCommand.Create(),
};
return root.Parse(args).Invoke();
