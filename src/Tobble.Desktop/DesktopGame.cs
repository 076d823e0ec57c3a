using System.Runtime;
using Tobble.Content;
using Job = System.Threading.Tasks.Task;

namespace Tobble.Desktop;

/// <summary>The game in a window, on the wall clock, from its start until the player quits.</summary>
internal static class DesktopGame
{
    private const int FrameRateWhenMinimised = 5;
    private const int StepsPerFrameWhileLoading = 4;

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
        var installing = InstallBesideThisThread();
        using var window = new GameWindow(options.Size);
        Quality.Tier = options.Tier ?? (GameWindow.IsSoftwareRendered ? GraphicsTier.Tier2 : GraphicsTier.Tier3);
        try
        {
            using var renderer = new FrameRenderer();
            using var speakers = new Speakers();
            renderer.WarmUp();
            installing.GetAwaiter().GetResult();
            Play(window, renderer.Draw, speakers);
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

    /// <summary>Building the content takes about as long as opening the window, and neither needs the other.</summary>
    private static Job InstallBesideThisThread()
    {
        // The runtime notes what each start had to compile, and at the next compiles it ahead on a spare processor.
        ProfileOptimization.SetProfileRoot(App.DataFolder);
        ProfileOptimization.StartProfile("startup.cache");
        Preparation.IsEnabled = true;
        return Job.Run(GameContent.Install);
    }

    private static void Play(GameWindow window, Action draw, Speakers speakers)
    {
        var (input, pacer) = (new MouseAndKeys(), new FramePacer());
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
            Advance(pacer.Wait(Time.TargetFrameRate));
            window.Present(draw);
            FrameShown?.Invoke();
        }
    }

    /// <summary>Most steps of the loading only wait for the next, and need not each wait for a picture as well.</summary>
    private static void Advance(float seconds)
    {
        var steps = LoadingManager.state == LoadingState.Loaded ? 1 : StepsPerFrameWhileLoading;
        for (var step = 0; step < steps && (step == 0 || LoadingManager.state != LoadingState.Loaded); step++)
            GameLoop.Step(seconds / steps);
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
