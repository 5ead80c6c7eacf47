using System.Reflection.PortableExecutable;

namespace Halvecroft.Marlowick.Window.Tests;

/// <summary>The program as a release build leaves it for the player, in the folder that play.sh starts it from.</summary>
public sealed class ReleaseBuildTests
{
    // The program's project says why it is left to the runtime.
    private const string LeftToRun = "Silk.NET.OpenGL.dll";

    [Fact]
    public void Every_assembly_of_the_game_but_the_graphics_binding_carries_its_machine_code()
    {
        // Beside this, the program's own output is in the folder of the same build: bin/Desktop/release for bin/X/release.
        var build = new DirectoryInfo(AppContext.BaseDirectory);
        Assert.SkipUnless(build.Name == "release", "Only a release build compiles the game ahead of time.");
        var program = Path.Combine(build.Parent!.Parent!.FullName, "Desktop", build.Name);

        var assemblies = Directory.GetFiles(program, "*.dll");
        Assert.Contains(assemblies, path => Path.GetFileName(path) == "brennavo.dll");
        Assert.Equal([LeftToRun], assemblies.Where(path => !CarriesMachineCode(path)).Select(Path.GetFileName));
    }

    private static bool CarriesMachineCode(string path)
    {
        using var reader = new PEReader(File.OpenRead(path));
        return reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
    }
}
