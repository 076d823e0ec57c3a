using System.Diagnostics;

namespace Tobble.Playtest;

/// <summary>One start of the game within a run. A run that restarts the game does so in a new process, as a player would.</summary>
internal sealed class Launch : IDisposable
{
    /// <summary>The exit code with which a launch asks for the next.</summary>
    public const int Again = 3;

    /// <summary>Marks the process that plays, as against the one that only starts it anew.</summary>
    public const string InnerOption = "--single-launch";

    private const float SecondsWithoutProgress = 480;

    private readonly Spectator? _spectator;

    public Launch(RunOptions options)
    {
        App.DataFolder = Directory.CreateDirectory(options.DataFolder).FullName;
        App.SystemLanguage = new System.Globalization.CultureInfo("en-US");
        Tally = Tally.Load();
        var seed = (ulong)(options.Seed * 1000L + Tally.Launches++);
        Calendar.Offset = TimeSpan.FromSeconds(Tally.Seconds + Tally.SecondsSkipped);
        Rng.Seed(seed);
        (Dice, Bot) = (new Rng(seed + 500), new Bot(seed));
        _spectator = options.ShowsWindow || options.Shots is not null ? new Spectator(options) : null;
        if (_spectator is null && options.Size is var (width, height))
            Screen.Resize(width, height);
        Timeline = new Timeline(Tally, _spectator, takesPictures: options.Shots is not null);
        Watchdog.Start();
        Boot.Start();
    }

    public Tally Tally { get; }

    public Timeline Timeline { get; }

    public Bot Bot { get; }

    /// <summary>The run's own luck, apart from the game's.</summary>
    public Rng Dice { get; }

    /// <summary>Starts this program with the same arguments for as long as it asks to be.</summary>
    public static int Repeat(IEnumerable<string> arguments)
    {
        while (true)
        {
            using var process = Process.Start(
                Sandbox.Dotnet,
                [typeof(Launch).Assembly.Location, .. arguments, InnerOption]
            );
            process.WaitForExit();
            if (process.ExitCode != Again)
                return process.ExitCode;
        }
    }

    /// <summary>Runs some play. A logged error or an exception is counted and reported, and gives false.</summary>
    public bool Try(Action play)
    {
        try
        {
            play();
            return true;
        }
        catch (Exception exception)
        {
            Tally.Errors++;
            Report("error", exception is PlayException ? exception.Message : exception.ToString());
            return false;
        }
    }

    /// <summary>Whether the missions have stood still for too long, which is then reported.</summary>
    public bool HasStalled()
    {
        if (Tally.Stalls == 0 && Tally.Now - Timeline.LastProgress > SecondsWithoutProgress)
            ReportStall();
        return Tally.Stalls > 0;
    }

    public void ReportStall()
    {
        Tally.Stalls++;
        Report(
            "stall",
            $"  The bot goes on like this:\n{string.Join('\n', Enumerable.Range(0, 12).Select(_ => NextMoves()))}{Aim()}"
        );
    }

    /// <summary>Closes the game, which saves it.</summary>
    public void Quit()
    {
        Try(Boot.Quit);
        Tally.Refusals += Watchdog.Refusals;
        Tally.Store();
    }

    public void Dispose() => _spectator?.Dispose();

    /// <summary>Why the screen, or the last control that the bot went for, could not be tapped, if it could not.</summary>
    private static string Aim()
    {
        if (!Sight.IsInWorld)
            return "";
        var player = Sight.Player;
        var target = player.TargetingPlugin?.Target;
        var state =
            $"\n  health {player.HealthPercent:P0}, target {target?.Name ?? "none"}"
            + (target == null ? "" : $" {Sight.DistanceTo(target):F0} m away, dead {target.IsDead}")
            + $", rearming {Wishes.Rearming}, seat {HelperInventory.CurrentSelection}";
        foreach (var car in Scene.FindAll<VehicleEntity>().Where(car => Sight.DistanceTo(car) < 6))
            state +=
                $"\n  {car.Name} at {car.Transform.Position:F1}, yaw {car.Transform.EulerAngles.Y:F0}, exits "
                + string.Join(" and ", car.m_exitPoint.Select(exit => $"{exit.Position:F1}"));
        return state + Controls();
    }

    private static string Controls()
    {
        if (UIManager.instance?.currentPanel is { CanClick: false } panel)
            return $"\n  {panel.GetType().Name} takes no clicks: active {panel.SceneObject.ActiveInHierarchy}, "
                + $"canvas {panel.CanvasEnabled}, next panel {UIManager.instance.nextPanel?.GetType().Name}";
        if (Thumb.LastAim is not { } aim || aim == null || Play.CanClick(aim))
            return "";
        var over = PointerRouter.GraphicAt(Play.CentreOf(aim));
        return $"\n  {aim.Name}: active {aim.IsActiveAndEnabled}, interactable {aim.Interactable}, "
            + $"groups {aim.GroupsAllowInteraction}, under {over?.Transform.Parent?.Name}/{over?.Name}";
    }

    private string NextMoves()
    {
        for (var move = 0; move < 8; move++)
            Bot.Act();
        if (!Sight.IsInWorld)
            return "  loading";
        var touching = Physics
            .OverlapSphere(Sight.Here + Vectors.Up, 0.9f, LayerMask.Everything)
            .Where(collider => !collider.IsTrigger);
        return $"  {Sight.Here:F1} {Bot.Intent}; beside {string.Join(", ", touching.Select(collider => $"{collider.Transform.Parent?.Name}/{collider.Name}"))}";
    }

    private void Report(string kind, string details)
    {
        var where = !Sight.IsInWorld
            ? "while loading"
            : $"in {SceneLoader.Active!.Name} at {Sight.Here:F1}, on \"{Sight.Objective?.title}\", trying to {Bot.Intent}; "
                + $"panel {UIManager.instance.currentPanel?.GetType().Name}, popup {UIManager.instance.activePopup?.GetType().Name}, "
                + $"time scale {Time.Scale}, fading {FadeManager.isFading}, stick {InputManager.joystickInput.Joystick.canInput}, "
                + $"dead {Sight.Player.IsDead}, driving {Sight.Player.isRidingVehicle}";
        Timeline.Note(kind, $"{where}\n{details}", pictureIn: null);
        Timeline.Capture($"{Tally.Now:0000}-{kind}");
    }
}
