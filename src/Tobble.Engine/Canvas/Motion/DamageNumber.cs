/*
 * Keeps the pool of copies on the template: Spawn restarts an inactive copy, and the copy's own
 * Tick moves and fades it until it deactivates itself, which frees it for Spawn again.
 */
namespace Tobble.Engine;

/// <summary>The template of a number that pops up in the world, rises and fades. Its copies are pooled.</summary>
public sealed class DamageNumber : Component
{
    [Transient]
    private readonly List<DamageNumber> _pool = [];

    [Transient]
    private float _age;

    public Label Label { get; set; } = null!;

    public float Lifetime { get; set; } = 0.8f;

    public Vector3 Velocity { get; set; } = new(0, 2.5f, 0);

    public int PoolSize { get; set; } = 12;

    public void PrewarmPool()
    {
        _pool.RemoveAll(static number => number == null);
        while (_pool.Count < PoolSize)
            Grow();
    }

    public DamageNumber Spawn(Vector3 position, float amount)
    {
        _pool.RemoveAll(static number => number == null);
        // With every copy in use the pool grows past PoolSize, which only sets how many
        // PrewarmPool makes ahead.
        var number = _pool.Find(static number => !number.SceneObject.ActiveSelf) ?? Grow();
        (number.Transform.Position, number._age) = (position, 0);
        (number.Label.Text, number.Label.Alpha) = (FormattableString.Invariant($"{amount:0}"), 1);
        number.SceneObject.SetActive(true);
        return number;
    }

    protected override void Tick()
    {
        var share = (_age += Time.Delta) / Lifetime;
        // Speed falls from twice Velocity to zero and so averages Velocity: 2.5 over 0.8 seconds
        // rises about 2.
        Transform.Position += Velocity * (Time.Delta * (1 - share) * 2);
        // Alpha is 1 at a share of 0.6, 0.5 at 0.8 and 0 at 1.
        Label.Alpha = Maths.InverseLerp(1, 0.6f, share);
        SceneObject.SetActive(share < 1);
    }

    private DamageNumber Grow()
    {
        var number = Scene.Instantiate(this);
        number.SceneObject.SetActive(false);
        _pool.Add(number);
        return number;
    }
}
