/*
 * Writes the message through the Log method that matches the chosen severity, then succeeds;
 * LogVariableNode shares the static Write.
 */
namespace Tobble.BehaviourTree;

/// <summary>Writes a message to the log.</summary>
[Node("Action/Debug/Log")]
public class LogNode : ActionNode
{
    internal LogType m_logType;
    internal DataString m_message = new();

    /// <summary>
    /// LogVariableNode casts its own enum to this one by number, so both must keep the same order.
    /// </summary>
    public enum LogType
    {
        Info,
        Warning,
        Error,
    }

    /// <summary>
    /// A severity that is not listed is written as Info, and null text as an empty string.
    /// </summary>
    internal static void Write(LogType type, string? text)
    {
        Action<string> write = type switch
        {
            LogType.Error => Log.Error,
            LogType.Warning => Log.Warning,
            _ => Log.Info,
        };
        write(text ?? "");
    }

    protected override State OnUpdate()
    {
        Write(m_logType, m_message.Value);
        return State.Success;
    }
}
