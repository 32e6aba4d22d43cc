using System.CommandLine;
using Perchly.Tools;

var root = new RootCommand("Tools for making and checking Perchly.")
{
    BenchCommand.Create(),
    DriveCommand.Create(),
    GalleryCommand.Create(),
    LevelsCommand.Create(),
    RigCommand.Create(),
    SoundsCommand.Create(),
};
return root.Parse(args).Invoke();
