using System.CommandLine;

var root = new RootCommand("Tools for making and checking Perchly.");
return root.Parse(args).Invoke();
