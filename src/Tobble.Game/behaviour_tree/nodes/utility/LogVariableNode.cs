/*
 * Reads the variable's raw value and passes its text to LogNode.Write, or logs a warning when the
 * value is null; it succeeds either way.
 */
namespace Tobble.BehaviourTree;

/// <summary>Writes the value of a blackboard entry to the log.</summary>
[Node("Action/Debug/Log Variable")]
public class LogVariableNode : ActionNode
{
    public DataVariable variable = new();
    internal LogType m_logType;

    /// <summary>
    /// Cast by number to LogNode.LogType: a member added or moved here must be matched there.
    /// </summary>
    public enum LogType
    {
        Info,
        Warning,
        Error,
    }

    protected override State OnUpdate()
    {
        if (variable.GetRawValue() is { } value)
            LogNode.Write((LogNode.LogType)m_logType, value.ToString());
        else
            Log.Warning("Trying to log null value");
        return State.Success;
    }
}
