namespace Tobble.UI;

/// <summary>One named state of an animator that has a list of them.</summary>
public abstract record ASnapInfo
{
    public string stateName = "";
    public bool isVisible;
}
