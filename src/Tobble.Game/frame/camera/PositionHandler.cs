namespace Tobble;

/// <summary>A fixed point, or an object that is followed for as long as it exists.</summary>
public struct PositionHandler
{
    private readonly Transform? m_transformToFollow;
    private Vector3 m_followPosition;

    public PositionHandler(Transform? transform) =>
        (m_transformToFollow, m_followPosition) = (transform, transform == null ? Vector3.Zero : transform.Position);

    public PositionHandler(Vector3 position) => m_followPosition = position;

    public PositionHandler(PositionHandler other) => this = other;

    public readonly bool isTransform => m_transformToFollow != null;

    public Vector3 Position =>
        m_transformToFollow == null ? m_followPosition : m_followPosition = m_transformToFollow.Position;

    public static implicit operator PositionHandler(Transform? transform) => new(transform);

    public static implicit operator PositionHandler(Vector3 position) => new(position);
}
