namespace Tobble.Tasking;

/// <summary>A signal that a step can wait for.</summary>
public interface ITaskableAction
{
    void Subscribe(Action callback);

    void Unsubscribe(Action callback);
}
