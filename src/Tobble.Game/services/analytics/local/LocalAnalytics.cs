using System.Text.Json;

namespace Tobble;

/// <summary>
/// An analytics service that keeps its calls in the data folder, one JSON object to a line. A full file becomes the
/// previous one, so two files bound its size.
/// </summary>
[Shared]
public sealed class LocalAnalytics(string name, long capacity = 256 << 10) : IAnalyticsService
{
    private const float ReplyDelay = 0.02f;

    private FileStream? _file;
    private bool _isBroken;

    /// <summary>Shared, because the catalogue reports progression to it whether or not its module is loaded.</summary>
    public static LocalAnalytics ByteBrew { get; } = new("bytebrew");

    public string FilePath => Path.Combine(App.DataFolder, "analytics", name + ".jsonl");

    /// <summary>The key and the id are deliberately not recorded.</summary>
    public void Initialize(string? key = null, string? appId = null, Action? onInitialized = null)
    {
        Call("initialize");
        if (onInitialized is not null)
            Tween.Delay(ReplyDelay, onInitialized, Clock.Real);
    }

    public void Call(string operation, string subject = "", EventParameters? parameters = null)
    {
        if (_isBroken)
            return;
        try
        {
            Append(JsonSerializer.SerializeToUtf8Bytes(Describe(operation, subject, parameters ?? [])));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk must cost the player the record, not the game.
            _isBroken = true;
            Log.Warning($"The {name} analytics file cannot be written: {exception.Message}");
        }
    }

    private static object Describe(string call, string subject, EventParameters parameters) =>
        new
        {
            call,
            subject,
            parameters = parameters.Select(entry => new
            {
                name = entry.Key,
                type = entry.Value.Value.GetType().Name,
                value = entry.Value.ToString(),
            }),
        };

    private void Append(byte[] line)
    {
        _file ??= Open();
        if (_file.Position + line.Length >= capacity)
        {
            _file.Dispose();
            File.Move(FilePath, Path.ChangeExtension(FilePath, ".previous.jsonl"), overwrite: true);
            _file = Open();
        }
        _file.Write([.. line, (byte)'\n']);
    }

    private FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        return new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }
}
