namespace Tobble;

/// <summary>The one-shot effects that anyone can ask for.</summary>
public enum FXType
{
    waterSplash,
    heal,
    death,
}
