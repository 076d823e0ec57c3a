using System.Reflection;
using Tobble.Desktop;

namespace Tobble.Playtest;

/// <summary>Photographs every <see cref="GalleryPage"/> through the real renderer, in portrait and in landscape.</summary>
public static class Gallery
{
    private static readonly (int Width, int Height)[] Sizes = [(540, 960), (1280, 720)];

    /// <summary>Takes the pages whose names hold the filter, or any of its comma-separated parts.</summary>
    /// <returns>The exit code: 0 only if there were pages and all of them were drawn without an error.</returns>
    public static int Run(string dir, string filter)
    {
        var wanted = filter.Split(',');
        var pages = FindPages()
            .Where(page => wanted.Any(part => page.Name.Contains(part, StringComparison.OrdinalIgnoreCase)))
            .ToList();
        if (pages.Count == 0)
        {
            Console.Error.WriteLine($"No page of the gallery has \"{filter}\" in its name.");
            return 1;
        }

        Directory.CreateDirectory(dir);
        Watchdog.Start();
        SceneLoader.Scenes.Add(new SceneDefinition(nameof(Gallery), static () => []));
        using var window = new GameWindow(Sizes[0]);
        using var renderer = new FrameRenderer();
        Quality.Tier = Enum.TryParse<GraphicsTier>(Environment.GetEnvironmentVariable("GALLERY_TIER"), out var tier)
            ? tier
            : GraphicsTier.Tier3;
        var failures = 0;
        foreach (var (width, height) in Sizes)
        {
            window.Resize(width, height);
            failures += pages.Count(page =>
                !TryPhotograph(page, window, renderer, Path.Combine(dir, $"{page.Name}-{width}x{height}.png"))
            );
        }
        return failures == 0 ? 0 : 1;
    }

    private static IEnumerable<GalleryPage> FindPages() =>
        typeof(Gallery)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly))
            .Where(method => method.GetParameters().Length == 0)
            .SelectMany(method =>
                method.ReturnType == typeof(GalleryPage) ? [(GalleryPage)method.Invoke(null, null)!]
                : method.ReturnType.IsAssignableTo(typeof(IEnumerable<GalleryPage>))
                    ? (IEnumerable<GalleryPage>)method.Invoke(null, null)!
                : []
            );

    private static bool TryPhotograph(GalleryPage page, GameWindow window, FrameRenderer renderer, string path)
    {
        try
        {
            SceneLoader.Load(nameof(Gallery));
            Play.Frames(1);
            page.Arrange(new Stage());
            Play.Frames(1);
            Play.Seconds(page.Seconds);

            // A picture of a model is drawn in the frame after the one that first asks for it.
            window.Present(renderer.Draw);
            window.Photograph(renderer.Draw, path);
            Console.WriteLine($"{path} ({renderer.Triangles} triangles)");
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{page.Name}: {exception}");
            return false;
        }
    }
}
