/*
 * Runs dotnet build on the StoreWriter project the first time Dll.Value is read, and hands back
 * the path of the built assembly. Build finds the project by walking up from the test binaries, so
 * the tests must run from somewhere below the repository root.
 */
using System.Diagnostics;

namespace Hedgerow.Tests;

/// <summary>Builds the crash test's writer once per run, beside the tests' own configuration.</summary>
internal static class StoreWriterBuild
{
    /// <summary>
    /// An unset or empty variable falls back to the dotnet found on the PATH.
    /// </summary>
    public static readonly string Dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";

    /// <summary>
    /// Lazy runs Build once even if threads race for it, and keeps an exception too: after a failed
    /// build, each later read throws it again.
    /// </summary>
    public static readonly Lazy<string> Dll = new(Build);

    private static string Build()
    {
        string project = FindProject();
        // The separators on both sides match a whole folder name, as in bin/Release/net10.0, not a
        // part of one.
        string configuration = AppContext.BaseDirectory.Contains($"{Path.DirectorySeparatorChar}Release{Path.DirectorySeparatorChar}", StringComparison.Ordinal)
            ? "Release"
            : "Debug";
        var start = new ProcessStartInfo(Dotnet)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // No build servers: one would inherit the output pipes and hold them open after the build ends.
        start.Environment["DOTNET_CLI_USE_MSBUILD_SERVER"] = "0";
        foreach (string arg in new[] { "build", project, "-c", configuration, "--nologo", "-v", "q", "-nodeReuse:false", "-p:UseSharedCompilation=false" })
            start.ArgumentList.Add(arg);
        using var build = Process.Start(start)!;
        // Both pipes are drained at once; read one after the other, a full error pipe could stall
        // the build while this waits for output.
        var errors = build.StandardError.ReadToEndAsync();
        string output = build.StandardOutput.ReadToEnd();
        build.WaitForExit();
        if (build.ExitCode != 0)
            throw new InvalidOperationException($"building the store writer failed:\n{output}\n{errors.Result}");
        // Must stay in step with the project's target framework and assembly name.
        string dll = Path.Combine(Path.GetDirectoryName(project)!, "bin", configuration, "net10.0", "StoreWriter.dll");
        return File.Exists(dll) ? dll : throw new FileNotFoundException("the store writer was built but not found", dll);
    }

    private static string FindProject()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            string path = Path.Combine(dir.FullName, "tests", "storewriter", "StoreWriter.csproj");
            if (File.Exists(path))
                return path;
        }

        throw new FileNotFoundException($"tests/storewriter/StoreWriter.csproj not found above {AppContext.BaseDirectory}");
    }
}
