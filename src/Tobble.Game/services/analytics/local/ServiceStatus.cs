namespace Tobble;

/// <summary>How a request to an outside service came out.</summary>
public enum ServiceStatus
{
    Available,
    Unavailable,
}
