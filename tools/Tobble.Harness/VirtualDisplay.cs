using System.Diagnostics;

namespace Tobble.Harness;

/// <summary>
/// A display of its own for launches that draw through the real renderer, where the tests run without one, as a build
/// machine's do: a virtual server that goes when this does.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    private VirtualDisplay()
    {
        // The server picks a free display itself and names it on the descriptor given, once it takes connections.
        var start = new ProcessStartInfo(
            "Xvfb",
            ["-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp"]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            _server = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception exception)
        {
            throw new PlayException(
                $"Drawing needs a display, and there is none, nor Xvfb to make one: {exception.Message}"
            );
        }
        _server.ErrorDataReceived += static (_, _) => { };
        _server.BeginErrorReadLine();
        var number = _server.StandardOutput.ReadLine();
        if (number is null)
            throw new PlayException("Xvfb ended before it opened a display.");
        Name = $":{number.Trim()}";
    }

    /// <summary>As the variable DISPLAY holds it.</summary>
    public string Name { get; }

    /// <summary>A virtual display, unless the tests run where there is one already.</summary>
    public static VirtualDisplay? IfNone() =>
        OperatingSystem.IsLinux()
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
            ? new VirtualDisplay()
            : null;

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }
}
