using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;

namespace Tobble.Engine;

/// <summary>A GET request that runs beside the game and is polled from a routine. It never throws.</summary>
[Transient]
public sealed class WebRequest : IDisposable
{
    private static readonly Lazy<HttpClient> Client = new();

    private readonly CancellationTokenSource _cancellation;
    private readonly Task<string?> _error;

    public WebRequest(string url, float timeoutSeconds)
    {
        _cancellation = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds));
        var token = _cancellation.Token;
        _error = Task.Run(() => Send(url, token));
    }

    public bool IsDone => _error.IsCompleted;
    public bool Succeeded => IsDone && Error is null;

    /// <summary>Why a finished request failed: no connection, the time-out or an error status.</summary>
    public string? Error => IsDone ? _error.Result : null;

    public void Dispose()
    {
        _cancellation.Cancel();
        _cancellation.Dispose();
    }

    private static async Task<string?> Send(string url, CancellationToken token)
    {
        try
        {
            using var response = await Client.Value.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, token);
            response.EnsureSuccessStatusCode();
            return null;
        }
        catch (Exception exception)
        {
            return exception.Message;
        }
    }
}
