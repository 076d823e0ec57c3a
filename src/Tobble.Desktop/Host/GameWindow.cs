using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Raylib_cs;

namespace Tobble.Desktop;

/// <summary>The native window and its OpenGL context. There is at most one at a time.</summary>
public sealed partial class GameWindow : IDisposable
{
    private const float ShareOfMonitor = 0.86f;

    private static bool _isOpening;

    /// <param name="size">In pixels. Without one, the window is portrait and nearly as high as the monitor.</param>
    public unsafe GameWindow((int Width, int Height)? size = null)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetTraceLogCallback(&OnLibraryMessage);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow
                | ConfigFlags.AlwaysRunWindow
                | ConfigFlags.HiddenWindow
                // Elsewhere a window is measured in real pixels to begin with.
                | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0)
        );
        _isOpening = true;
        Raylib.InitWindow(size?.Width ?? 540, size?.Height ?? 960, App.ProductName);
        _isOpening = false;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(180, 180);
        if (size is null)
            FitToMonitor();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Screen.Dpi = 96 * Raylib.GetWindowScaleDPI().Y;
        ReadSize();
    }

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public static bool IsSoftwareRendered { get; private set; }

    public bool IsCloseRequested => Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool HasFocus => Raylib.IsWindowFocused();

    /// <summary>Shows one frame and takes in the system's events.</summary>
    public void Present(Action draw)
    {
        Raylib.BeginDrawing();
        draw();
        Raylib.EndDrawing();
        ReadSize();
    }

    /// <summary>Takes in the system's events without drawing.</summary>
    public void Poll() => Raylib.PollInputEvents();

    /// <summary>Shows one frame and writes it to a PNG file.</summary>
    public void Photograph(Action draw, string path) =>
        Present(() =>
        {
            draw();
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            var isWritten = Raylib.ExportImage(image, path);
            Raylib.UnloadImage(image);
            if (!isWritten)
                throw new IOException($"Could not write {path}.");
        });

    /// <summary>
    /// Shows one frame and hands back its pixels, a row at a time from the top, each packed as
    /// <see cref="Color.ToRgba32"/> packs a colour.
    /// </summary>
    public unsafe uint[] Grab(Action draw)
    {
        uint[] pixels = [];
        Present(() =>
        {
            draw();
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            pixels = new ReadOnlySpan<uint>(image.Data, image.Width * image.Height).ToArray();
            Raylib.UnloadImage(image);
        });
        return pixels;
    }

    /// <summary>Returns once the system has granted the size, or has had ample time to.</summary>
    public void Resize(int width, int height)
    {
        Raylib.SetWindowSize(width, height);
        for (var tries = 0; tries < 20 && (tries < 2 || Raylib.GetScreenWidth() != width); tries++)
            Present(static () => Raylib.WaitTime(0.005));
    }

    public void Dispose() => Raylib.CloseWindow();

    private static void ReadSize()
    {
        if (!Raylib.IsWindowMinimized())
            Screen.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    private void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.Y <= 0)
            return;
        var height = (int)(room.Y * ShareOfMonitor) / 16 * 16;
        var size = new Vector2(height * 9 / 16, height);
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Resize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private static void NoteRenderer(string description)
    {
        Log.Info(description);
        IsSoftwareRendered = SoftwareRenderer().IsMatch(description);
    }

    [GeneratedRegex("llvmpipe|softpipe|swiftshader|software|basic render", RegexOptions.IgnoreCase)]
    private static partial Regex SoftwareRenderer();

    /// <summary>Errors 65542 and 65543 say that OpenGL, or the version asked for, is not to be had.</summary>
    [GeneratedRegex("^GLFW: (Failed to initialize|Error: 6554[23])")]
    private static partial Regex Fatal();

    /// <summary>
    /// The library goes on after failing to open a window, and then crashes. Its warning is the last chance to leave
    /// with a clear word, which the log carries to the console and to game.log: a Windows build has no console.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnLibraryMessage(int level, sbyte* format, sbyte* arguments)
    {
        var text = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (level >= (int)TraceLogLevel.Warning)
            Log.Warning(text);
        else if (text.Contains("> Renderer:", StringComparison.Ordinal))
            NoteRenderer(text.Trim(' ', '>'));
        if (!_isOpening || !Fatal().IsMatch(text))
            return;
        Log.Error(
            text.EndsWith("GLFW", StringComparison.Ordinal)
                ? $"{App.ProductName} needs a display, and none could be opened."
                : $"{App.ProductName} needs OpenGL 3.3, which this display does not offer."
        );
        Environment.Exit(1);
    }
}
