namespace Tobble.Engine;

/// <summary>A named kind of notification, as the system lists it to the player.</summary>
public sealed record NotificationChannel(string Id, string Name, int Importance, string Description);
