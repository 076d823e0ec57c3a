namespace Tobble.Tasking;

/// <summary>A signal shared by several listeners. Both operators change it in place.</summary>
public sealed class TaskableAction
{
    public Action? action;

    public static TaskableAction operator +(TaskableAction signal, Action? callback)
    {
        signal.action += callback;
        return signal;
    }

    public static TaskableAction operator -(TaskableAction signal, Action? callback)
    {
        signal.action -= callback;
        return signal;
    }

    public void Invoke() => action?.Invoke();
}
