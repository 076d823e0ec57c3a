namespace Tobble.Helpers;

/// <summary>How a set of flags is compared with another.</summary>
public enum CheckFlagMethod
{
    HasAll,
    HasAtLeastOne,
}
