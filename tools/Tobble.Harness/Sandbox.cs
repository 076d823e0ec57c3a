using System.Diagnostics;
using System.Reflection;

namespace Tobble.Harness;

/// <summary>
/// Runs a piece of a test in a process of its own, where every static starts clean. The piece may capture plain
/// values, such as the arguments of a theory, but nothing that it changes comes back.
/// </summary>
public static class Sandbox
{
    /// <summary>Only ends a hang. Scripts wait on game frames, never on the wall clock.</summary>
    private static readonly TimeSpan HangLimit = TimeSpan.FromMinutes(30);

    /// <summary>The program that runs assemblies: the one that the SDK names, or else the one on the path.</summary>
    public static string Dotnet => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";

    /// <summary>
    /// Runs each piece as one launch of the program, all on the same fresh data folder: a later piece is an honest
    /// "quit and start again". Returns what they printed.
    /// </summary>
    public static string Run(params Action[] launches)
    {
        using var folder = new ScratchFolder();
        return string.Concat(launches.Select(launch => RunIn(folder.Path, launch)));
    }

    /// <summary>
    /// Runs one launch that opens a window and draws through the real renderer, on a fresh data folder: on the display
    /// that the tests run on, or on a virtual one of its own where there is none.
    /// </summary>
    public static string RunOnDisplay(Action launch)
    {
        using var folder = new ScratchFolder();
        using var display = VirtualDisplay.IfNone();
        return Finish(Start(launch, folder.Path, display?.Name));
    }

    /// <summary>Runs one launch on a given data folder, and returns what it printed.</summary>
    public static string RunIn(string dataFolder, Action launch) => Finish(Start(launch, dataFolder));

    /// <summary>Starts one launch on a given data folder, for a caller who reads its output and sees to its end.</summary>
    public static Process Start(Action launch, string dataFolder) => Start(launch, dataFolder, display: null);

    private static Process Start(Action launch, string dataFolder, string? display)
    {
        var job = SandboxJob.For(launch, dataFolder);
        var owner = Path.ChangeExtension(Assembly.Load(job.AssemblyName).Location, null);
        string[] arguments =
        [
            "exec",
            "--depsfile",
            $"{owner}.deps.json",
            "--runtimeconfig",
            $"{owner}.runtimeconfig.json",
            typeof(Sandbox).Assembly.Location,
        ];
        var start = new ProcessStartInfo(Dotnet, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (display is not null)
            start.Environment["DISPLAY"] = display;
        var process = Process.Start(start)!;
        job.WriteTo(process.StandardInput);
        process.StandardInput.Close();
        return process;
    }

    private static string Finish(Process started)
    {
        using var process = started;
        var (output, failure) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (!process.WaitForExit(HangLimit))
        {
            process.Kill(entireProcessTree: true);
            throw new PlayException($"The sandbox hung.\n{output.Result}");
        }
        return process.ExitCode == 0 ? output.Result : throw new PlayException($"{failure.Result}\n{output.Result}");
    }
}
