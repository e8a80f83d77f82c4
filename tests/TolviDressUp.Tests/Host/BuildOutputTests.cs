namespace TolviDressUp.Tests.Host;

public sealed class BuildOutputTests
{
    // The native packages bring libraries for a dozen platforms; copied together they filled a gigabyte.
    [Fact]
    public void TheOutputCarriesTheNativeLibrariesOfThisPlatformOnly()
    {
        var output = AppContext.BaseDirectory;

        Assert.False(Directory.Exists(Path.Combine(output, "runtimes")), "a runtimes folder holds the libraries of every platform");
        Assert.NotEmpty(Directory.GetFiles(output, OperatingSystem.IsWindows() ? "libSkiaSharp.dll" : "libSkiaSharp.*"));
    }
}
