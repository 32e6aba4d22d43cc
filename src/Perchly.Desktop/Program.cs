using System.CommandLine;

return new RootCommand("Perchly, a puzzle about sorting cats.").Parse(args).Invoke();
