/*
 * Keeps a table of shader values by property name and writes each change both there and into the
 * overrides of the attached renderers. The table must hold a property, and InitPropertyBlocks must
 * have found a renderer, before a value can be set. Setters for floats and colours go through
 * SetVector, and the tweens call those setters at each step. On destruction the renderers lose
 * their overrides and fall back on the shared material.
 */
namespace Tobble;

/// <summary>Gives one object shader values of its own, by name, while it goes on sharing its material.</summary>
public partial class InstancedRenderer : Component
{
    public const string Tint = "_Color";
    public const string Brightness = "_Brightness";
    public const string Saturation = "_Saturation";

    private const float FlashDuration = 0.6f;

    public SerializedPropertyValueDictionary serializedPropertyValues = [];
    public List<Renderer> attachedRenderer = [];

    [Transient]
    private MaterialOverrides? propertyBlock;

    /// <summary>Played again at each hit, so that a fight's flashes make no garbage.</summary>
    [Transient]
    private ValueTween? m_flash;

    /// <summary>
    /// The first attached renderer speaks for all of them. The result is null if the list is empty
    /// or that renderer is gone.
    /// </summary>
    public Material? material => attachedRenderer is [var first, ..] && first != null ? first.Material : null;
    public bool isInitialized => propertyBlock is not null;

    /// <summary>
    /// The property must be in the table already. DOFloat and DOColor make sure of that through
    /// IsCaptured before they build a tween on these getters.
    /// </summary>
    public float GetFloat(string propertyName) => serializedPropertyValues[propertyName].floatValue;

    public Color GetColor(string propertyName) => serializedPropertyValues[propertyName].colorValue;

    public Vector4 GetVector(string propertyName) => serializedPropertyValues[propertyName].vectorValue;

    public void SetFloat(string propertyName, float value) => SetVector(propertyName, new Vector4(value));

    public void SetColor(string propertyName, Color color) => SetVector(propertyName, color.ToVector());

    public void SetVector(string propertyName, Vector4 vector)
    {
        // A value set too early is logged and dropped. It is not kept for later.
        if (!isInitialized)
        {
            Log.Error("Property block is null");
            return;
        }

        foreach (var renderer in attachedRenderer)
        {
            if (renderer == null)
                continue;

            // The table is updated along with the renderer, so that getters and running tweens
            // read the new value. The changed mark makes InitPropertyBlock apply it again and
            // ClearSerializedProperty spare it.
            var entry = serializedPropertyValues[propertyName];
            (entry.vectorValue, entry.hasChanged) = (vector, true);
            renderer.Overrides.SetVector(propertyName, vector);
        }
    }

    /// <summary>Runs on real time, and is found by this component among the tweens.</summary>
    public Tween? DOFloat(float to, string propertyName, float duration) =>
        IsCaptured(propertyName)
            ? Own(Tween.Value(() => GetFloat(propertyName), value => SetFloat(propertyName, value), to, duration))
            : null;

    public Tween? DOColor(Color to, string propertyName, float duration) =>
        IsCaptured(propertyName)
            ? Own(Tween.Value(() => GetColor(propertyName), value => SetColor(propertyName, value), to, duration))
            : null;

    /// <summary>Goes white and fades back, as at a hit.</summary>
    public void Flash()
    {
        // Brightness must jump to 1 before the tween is built, since the tween reads its start
        // through GetFloat. The first hit builds the fade and later ones replay it.
        SetFloat(Brightness, 1);
        m_flash = m_flash?.PlayAgain(0) ?? (ValueTween?)DOFloat(0, Brightness, FlashDuration)?.WithEase(Ease.OutCubic);
    }

    /// <summary>
    /// The material's value is written through SetVector, so the property still counts as changed
    /// afterwards.
    /// </summary>
    public void ResetProperty(string propertyName)
    {
        if (material != null)
            SetVector(propertyName, material.GetVector(propertyName));
    }

    public void ResetAllProperty()
    {
        foreach (var name in serializedPropertyValues.Keys)
            ResetProperty(name);
    }

    /// <summary>
    /// Does its work once, until TryStartOver clears the block. A renderer added after that is not
    /// given the earlier values here, and needs a call to InitPropertyBlock.
    /// </summary>
    public void InitPropertyBlocks()
    {
        if (isInitialized)
            return;
        foreach (var renderer in attachedRenderer)
            if (renderer != null)
                InitPropertyBlock(renderer);
    }

    public void InitPropertyBlock(Renderer renderer)
    {
        // SetVector writes to each renderer's own overrides, so this field keeps only the last
        // block set up, and its being non-null marks the component as ready.
        propertyBlock = renderer.Overrides;
        // Values that nobody has changed are left out, so the renderer goes on taking them from
        // the material.
        foreach (var (name, entry) in serializedPropertyValues)
            if (entry.hasChanged)
                propertyBlock.SetVector(name, entry.vectorValue);
    }

    protected override void OnCreate() => InitPropertyBlocks();

    protected override void OnDestroyed()
    {
        // Attached renderers may belong to other objects and outlive this component, so they must
        // not keep its values.
        foreach (var renderer in attachedRenderer)
            if (renderer != null)
                renderer.Overrides = null;
    }

    private Tween Own(Tween tween) => tween.On(Clock.Real).WithId(this).WhileAlive(this);

    private bool IsCaptured(string propertyName)
    {
        if (serializedPropertyValues.ContainsKey(propertyName))
            return true;

        Log.Error($"Property {propertyName} is not serialized on this instanced renderer ({Name})");
        return false;
    }

    /// <summary>The value wanted for one property. Every type of value fits in the vector.</summary>
    public class SerializedPropertyValue
    {
        public ShaderPropertyType type;
        public Vector4 vectorValue;
        public bool hasChanged;

        public float floatValue => vectorValue.X;
        public Color colorValue => Color.FromVector(vectorValue);
    }

    /// <summary>The captured properties by name.</summary>
    public class SerializedPropertyValueDictionary : SerializableDictionary<string, SerializedPropertyValue>;
}
