using System.Collections.Concurrent;
using System.Reflection;
using Tobble.Desktop;

namespace Tobble.Playtest;

/// <summary>
/// Photographs every page through the real renderer, in portrait and in landscape. A page fails if some text on it is
/// covered by what is drawn after it or cut by the window's edge, a piece meant to be seen whole is cut or stands
/// apart from what it rests on, or the marks over two figures lie over each other.
/// </summary>
public static class Gallery
{
    private const int GamesAtOnce = 3;

    /// <summary>How the line that names a picture ends.</summary>
    private const string PictureEnd = " triangles)";

    /// <summary>Portrait and landscape, as the window sizes that every page is photographed at.</summary>
    public const string DefaultSizes = "540x960,1280x720";

    /// <summary>Takes the pages whose names hold the filter, or any of its comma-separated parts.</summary>
    /// <returns>The exit code: 0 only if there were pages and all of them were drawn without an error or covered text.</returns>
    public static int Run(string dir, string filter, string sizes = DefaultSizes)
    {
        if (!TryParseSizes(sizes, out var windows))
        {
            Console.Error.WriteLine($"\"{sizes}\" is not a list of sizes such as {DefaultSizes}.");
            return 1;
        }
        var pages = FindPages<GalleryPage>().Where(page => IsWanted(page.Name)).ToList();
        var games = FindPages<GamePage>().Select(page => page.Name).Where(IsWanted).ToList();
        if (pages.Count + games.Count == 0)
        {
            Console.Error.WriteLine($"No page of the gallery has \"{filter}\" in its name.");
            return 1;
        }

        Directory.CreateDirectory(dir);
        var failures = Partitioner
            .Create(games, loadBalance: true)
            .AsParallel()
            .WithDegreeOfParallelism(GamesAtOnce)
            .Count(name => !TryLaunch(name, dir, sizes));
        return failures + PhotographStages(pages, dir, windows) == 0 ? 0 : 1;

        bool IsWanted(string name) =>
            filter.Split(',').Any(part => name.Contains(part, StringComparison.OrdinalIgnoreCase));
    }

    private static IEnumerable<T> FindPages<T>() =>
        typeof(Gallery)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly))
            .Where(method => method.GetParameters().Length == 0)
            .SelectMany(method =>
                method.ReturnType == typeof(T) ? [(T)method.Invoke(null, null)!]
                : method.ReturnType.IsAssignableTo(typeof(IEnumerable<T>)) ? (IEnumerable<T>)method.Invoke(null, null)!
                : []
            );

    private static bool TryParseSizes(string text, out (int Width, int Height)[] sizes)
    {
        sizes = [];
        var parsed = new List<(int, int)>();
        foreach (var size in text.Split(',', StringSplitOptions.TrimEntries))
        {
            var sides = size.Split('x');
            if (
                sides.Length != 2
                || !int.TryParse(sides[0], out var width)
                || !int.TryParse(sides[1], out var height)
                || width < 1
                || height < 1
            )
                return false;
            parsed.Add((width, height));
        }
        sizes = [.. parsed];
        return sizes.Length > 0;
    }

    /// <returns>How many pictures failed.</returns>
    private static int PhotographStages(List<GalleryPage> pages, string dir, (int Width, int Height)[] sizes)
    {
        if (pages.Count == 0)
            return 0;
        Watchdog.Start();
        SceneLoader.Scenes.Add(new SceneDefinition(nameof(Gallery), static () => []));
        using var window = new GameWindow(sizes[0]);
        using var renderer = new FrameRenderer();
        var failures = 0;
        foreach (var (width, height) in sizes)
        {
            window.Resize(width, height);
            failures += pages.Count(page =>
                !Attempt(
                    page.Name,
                    () =>
                    {
                        SceneLoader.Load(nameof(Gallery));
                        Play.Frames(1);
                        page.Arrange(new Stage());
                        Play.Frames(1);
                        Play.Seconds(page.Seconds);
                        if (!Photograph(page.Name, window, renderer, dir))
                            throw new PlayException(
                                "Some text is covered or cut, a piece is cut or apart, or marks lie over each other."
                            );
                    }
                )
            );
        }
        return failures;
    }

    /// <summary>
    /// The game's own process tells what it finds among its pictures, on its output, which is all that comes back of a
    /// launch that ends well; here the findings go on to the error stream, as a stage's do.
    /// </summary>
    private static bool TryLaunch(string name, string dir, string sizes) =>
        Attempt(
            name,
            () =>
            {
                foreach (var line in Sandbox.Run(() => PhotographGame(name, dir, sizes)).Split('\n'))
                    if (line.Length > 0)
                        (line.EndsWith(PictureEnd) ? Console.Out : Console.Error).WriteLine(line);
            }
        );

    /// <summary>The game is played once, and the window resized under it as a player might.</summary>
    private static void PhotographGame(string name, string dir, string sizes)
    {
        Console.SetError(Console.Out);
        TryParseSizes(sizes, out var windows);
        using var window = new GameWindow(windows[0]);
        using var renderer = new FrameRenderer();
        Play.FramePlayed += () =>
        {
            if (ScreenCapture.IsTextureWanted)
                window.Present(renderer.Draw);
        };
        FindPages<GamePage>().First(page => page.Name == name).Script();
        var isClear = true;
        foreach (var (width, height) in windows)
        {
            window.Resize(width, height);
            Play.Frames(2);
            isClear &= Photograph(name, window, renderer, dir);
        }
        if (!isClear)
            throw new PlayException(
                "Some text is covered or cut, a piece is cut or apart, or marks lie over each other."
            );
    }

    /// <returns>
    /// Whether no text on the page is covered or cut by the window's edge, no piece meant to be seen whole is cut or
    /// stands apart, and the marks of no two figures lie over each other; each that is is named.
    /// </returns>
    private static bool Photograph(string name, GameWindow window, FrameRenderer renderer, string dir)
    {
        Quality.Tier = GraphicsTier.Tier3;
        var path = Path.Combine(dir, $"{name}-{Screen.Width}x{Screen.Height}.png");

        // A picture of a model is drawn in the frame after the one that first asks for it.
        window.Present(renderer.Draw);
        window.Photograph(renderer.Draw, path);
        Console.WriteLine($"{path} ({renderer.Triangles}{PictureEnd}");
        var covered = LayerCheck.Run();
        foreach (var text in covered)
            Console.Error.WriteLine($"{name}-{Screen.Width}x{Screen.Height}: {text}");
        foreach (var text in SmallTextCheck.Run(10))
            Console.Error.WriteLine($"{name}-{Screen.Width}x{Screen.Height}: SMALL {text}");
        var cut = CutTextCheck.Run();
        foreach (var text in cut)
            Console.Error.WriteLine($"{name}-{Screen.Width}x{Screen.Height}: CUT {text}");
        var pieces = CutPieceCheck.Run();
        foreach (var piece in pieces)
            Console.Error.WriteLine($"{name}-{Screen.Width}x{Screen.Height}: PIECE {piece}");
        var piled = Camera.Main is { } eye
            ? PiledMarksCheck.Run(PlayerOutline.OnScreen(eye), PlayerEntity.instance?.Transform)
            : PiledMarksCheck.Run();
        foreach (var marks in piled)
            Console.Error.WriteLine($"{name}-{Screen.Width}x{Screen.Height}: PILED {marks}");
        return covered.Count == 0 && cut.Count == 0 && pieces.Count == 0 && piled.Count == 0;
    }

    private static bool Attempt(string name, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{name}: {(exception is PlayException ? exception.Message : exception)}");
            return false;
        }
    }
}
