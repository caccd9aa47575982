namespace Marrowgate.Dev.Tests;

/// <summary>The source tree these tests were built from, found above the test binaries.</summary>
static class Checkout
{
    public static string Root { get; } = Find();

    public static string Assets => Path.Combine(Root, "assets");

    static string Find()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d is not null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Marrowgate.slnx"))) return d.FullName;
        throw new DirectoryNotFoundException("the source tree is not above the test binaries");
    }
}
