namespace Tobble;

/// <summary>An analytics service, as the calls that are made to it.</summary>
public interface IAnalyticsService
{
    /// <param name="onInitialized">Comes in a later frame, on the game's thread.</param>
    void Initialize(string? key = null, string? appId = null, Action? onInitialized = null);

    void Call(string operation, string subject = "", EventParameters? parameters = null);
}
