/*
 * Loads the input modules as one step of start-up and gives typed access to them. When its
 * LoadingElement starts, LoadRoutine creates the modules one by one; their own Load methods call
 * AttachInput, which fills the static properties. Modules that load without failure are also
 * collected in m_inputs, which Tick updates. A typed property is null until its module has
 * attached itself.
 */
namespace Tobble;

/// <summary>Loads the input modules and, once start-up is over, runs them every frame.</summary>
public class InputManager : SingletonPersistant<InputManager>
{
    internal InputArea m_inputArea = null!;
    private readonly List<InputType> m_inputs = [];
    private LoadingElement? m_loadingElement;
    private TouchInput? m_touch;
    private DragInput? m_drag;
    private SwerveInput? m_swerve;
    private JoystickInput? m_joystick;

    public static InputArea inputArea => instance.m_inputArea;
    public static TouchInput touch => instance.m_touch!;
    public static DragInput drag => instance.m_drag!;
    public static SwerveInput swerve => instance.m_swerve!;
    public static JoystickInput joystickInput => instance.m_joystick!;

    public static void AttachInput(TouchInput input) => instance.m_touch = input;

    public static void AttachInput(DragInput input) => instance.m_drag = input;

    public static void AttachInput(SwerveInput input) => instance.m_swerve = input;

    /// <summary>
    /// Only a first launch takes the configured visibility; later launches leave the player's
    /// setting as it is.
    /// </summary>
    public static void AttachInput(JoystickInput input)
    {
        instance.m_joystick = input;
        if (VersionManager.isFirstLaunch)
            GameDatas.current.input.SetJoystickVisibility(GameConfig.current.input.defaultJoystickVisibility);
    }

    public void Load() => StartRoutine(LoadRoutine());

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = LoadingElement.Attach(this, Load);
    }

    protected override void Tick()
    {
        // A required module that fails leaves the state at Failed, so the inputs are then not
        // updated at all.
        if (LoadingManager.state != LoadingState.Loaded)
            return;
        foreach (var input in m_inputs)
            input.UpdateInput();
    }

    private IEnumerator<Wait> LoadRoutine()
    {
        var failedNames = new List<string>();
        yield return Wait.For(SubLoader.LoadModules<InputType>(Transform, m_inputs.Add, failedNames));
        // Reached after failures as well, because start-up waits for this element to end before it
        // goes on.
        SubLoader.End(m_loadingElement!, failedNames);
    }
}
