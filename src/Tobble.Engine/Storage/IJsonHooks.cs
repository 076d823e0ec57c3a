namespace Tobble.Engine;

/// <summary>For a class whose saved fields are only a transfer form of its real state.</summary>
public interface IJsonHooks
{
    void OnBeforeSerialize();
    void OnAfterDeserialize();
}
