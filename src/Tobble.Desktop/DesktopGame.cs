using Tobble.Content;

namespace Tobble.Desktop;

/// <summary>The game in a window, on the wall clock, from its start until the player quits.</summary>
internal static class DesktopGame
{
    private const int FrameRateWhenMinimised = 5;

    public static event Action? FrameShown;

    public static int Run(LaunchOptions options)
    {
        using var log = OpenDataFolder(options.DataFolder ?? App.DataFolder);
        if (log is null)
            return 1;
        Log.Written += EchoError;
        App.LinkOpened += Browser.Open;
        Calendar.Follow(TimeProvider.System);
        Device.FollowSystemNetwork();
        Rng.Seed((ulong)DateTime.UtcNow.Ticks);

        using var signals = new QuitSignals();
        using var window = new GameWindow(options.Size);
        Quality.Tier = options.Tier ?? (GameWindow.IsSoftwareRendered ? GraphicsTier.Tier2 : GraphicsTier.Tier3);
        try
        {
            GameContent.Install();
            Play(window);
            return 0;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return 1;
        }
        finally
        {
            App.ShutDown();
        }
    }

    private static void Play(GameWindow window)
    {
        using var renderer = new FrameRenderer();
        using var speakers = new Speakers();
        var (input, pacer) = (new MouseAndKeys(), new FramePacer());
        var draw = renderer.Draw;
        while (!window.IsCloseRequested && !App.IsQuitRequested)
        {
            App.SetFocus(window.HasFocus);
            App.SetPaused(window.IsMinimised);
            speakers.Update(isMuted: App.IsPaused);
            if (App.IsPaused)
            {
                pacer.Wait(FrameRateWhenMinimised);
                window.Poll();
                continue;
            }
            input.Read();
            GameLoop.Step(pacer.Wait(Time.TargetFrameRate));
            window.Present(draw);
            FrameShown?.Invoke();
        }
    }

    private static LogFile? OpenDataFolder(string folder)
    {
        try
        {
            App.DataFolder = Directory.CreateDirectory(folder).FullName;
            return new LogFile(App.DataFolder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Console.Error.WriteLine($"The data folder \"{folder}\" cannot be used: {exception.Message}");
            return null;
        }
    }

    /// <summary>The log file is no help when the error is that the disk is full.</summary>
    private static void EchoError(LogEntry entry)
    {
        if (entry is { Level: LogLevel.Error, IsRefusal: false })
            Console.Error.WriteLine(entry.Text.AsSpan(0, (entry.Text + '\n').IndexOf('\n')));
    }
}
