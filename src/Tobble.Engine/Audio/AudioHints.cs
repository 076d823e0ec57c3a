namespace Tobble.Engine;

/// <summary>Settings of a source that are only recorded: the mixer has no effects, reverb or voice limit.</summary>
public readonly record struct AudioHints(
    bool BypassEffects,
    bool BypassListenerEffects,
    bool BypassReverbZones,
    int Priority,
    float ReverbZoneMix,
    float DopplerLevel,
    int Spread
);
