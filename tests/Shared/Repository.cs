namespace Perchly.Testing;

/// <summary>The checkout that the tests were built from, for tests that read the sources or the content as files.</summary>
public static class Repository
{
    public static string Root { get; } = Find();

    static string Find()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root.GetFiles("*.slnx") is [])
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests are not running inside the repository.");
        return root.FullName;
    }
}
