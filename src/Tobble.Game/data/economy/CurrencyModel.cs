namespace Tobble;

/// <summary>Shows a pickup either as a model or as a flat sprite.</summary>
public class CurrencyModel : Component
{
    internal CurrencyModelDimensions m_dimension;
    public bool isSkinnedMesh;
    public MeshRenderer? meshRenderer;
    public SkinnedMeshRenderer? skinnedMeshRenderer;
    public SpriteRenderer? spriteRenderer;

    public enum CurrencyModelDimensions
    {
        ThreeDimensional,
        TwoDimensional,
    }

    public virtual void SetDimensionalMode(CurrencyModelDimensions dimension)
    {
        m_dimension = dimension;
        var isFlat = dimension == CurrencyModelDimensions.TwoDimensional;
        Renderer? model = isSkinnedMesh && skinnedMeshRenderer != null ? skinnedMeshRenderer : meshRenderer;

        // Hidden first, so that a model and a sprite that share an object end up shown.
        var (hidden, shown) = isFlat ? (model, (Renderer?)spriteRenderer) : (spriteRenderer, model);
        hidden?.SceneObject.SetActive(false);
        shown?.SceneObject.SetActive(true);
    }

    public virtual void SetupCurrencyModelShowed(Visual visual) { }

    public T? GetRenderer<T>()
        where T : Renderer =>
        m_dimension == CurrencyModelDimensions.TwoDimensional ? spriteRenderer as T
        : isSkinnedMesh ? skinnedMeshRenderer as T
        : meshRenderer as T;

    protected override void OnCreate() => SetDimensionalMode(m_dimension);
}
