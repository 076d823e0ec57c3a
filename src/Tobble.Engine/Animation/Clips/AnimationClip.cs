namespace Tobble.Engine;

/// <summary>
/// Keyed changes to the objects below an animator, and the events on the way. Times are in seconds. A path is an
/// object's name at any depth, several names joined by slashes, or empty for the animator's own object.
/// </summary>
public sealed class AnimationClip : Asset
{
    private readonly List<ClipEvent> _events = [];

    public AnimationClip(string name, float length, bool loops = false) =>
        (Name, Length, Loops) = (name, MathF.Max(length, 1e-3f), loops);

    public float Length { get; }
    public bool Loops { get; set; }

    /// <summary>How fast the clip carries an animator that applies root motion, along that object's own axes.</summary>
    public Vector3 RootVelocity { get; set; }

    public IReadOnlyList<ClipEvent> Events => _events;

    internal List<Track> Tracks { get; } = [];

    public AnimationClip Copy(string name)
    {
        var copy = new AnimationClip(name, Length, Loops) { RootVelocity = RootVelocity };
        copy._events.AddRange(_events);
        copy.Tracks.AddRange(Tracks);
        return copy;
    }

    public AnimationClip Event(float time, string method, object? argument = null)
    {
        time = Maths.Clamp(time, 0, Length);
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, new ClipEvent(time, method, argument));
        return this;
    }

    /// <summary>Sets the local position.</summary>
    public AnimationClip Move(string path, params Key<Vector3>[] keys) =>
        Add(path, AnimatedProperty.Position, Through(keys, Pack));

    /// <summary>Moves by offsets from where the object was authored.</summary>
    public AnimationClip Shift(string path, params Key<Vector3>[] keys) =>
        Add(path, AnimatedProperty.Offset, Through(keys, Pack));

    public AnimationClip Shift(string path, Func<float, Vector3> offsetAt) =>
        Add(path, AnimatedProperty.Offset, time => Pack(offsetAt(time)));

    /// <summary>Sets the local Euler angles, which may count through whole turns.</summary>
    public AnimationClip Turn(string path, params Key<Vector3>[] keys)
    {
        var anglesAt = Through(keys, Pack);
        return Turn(path, time => Rotations.Euler(anglesAt(time).AsVector3()));
    }

    public AnimationClip Turn(string path, Func<float, Quaternion> rotationAt) =>
        Add(path, AnimatedProperty.Rotation, time => rotationAt(time).AsVector4());

    public AnimationClip Scale(string path, params Key<float>[] keys) =>
        Add(path, AnimatedProperty.Scale, Through(keys, Pack));

    public AnimationClip Scale(string path, params Key<Vector3>[] keys) =>
        Add(path, AnimatedProperty.Scale, Through(keys, Pack));

    public AnimationClip Scale(string path, Func<float, Vector3> scaleAt) =>
        Add(path, AnimatedProperty.Scale, time => Pack(scaleAt(time)));

    /// <summary>Switches an object on and off, each key holding until the next.</summary>
    public AnimationClip Activate(string path, params Key<bool>[] keys) =>
        Add(path, AnimatedProperty.Active, Steps(keys));

    /// <summary>Animates the property of that name, such as <c>nameof(CanvasGroup.Alpha)</c>, of a component.</summary>
    public AnimationClip Animate<T>(string path, string property, params Key<float>[] keys)
        where T : Component =>
        Add(path, AnimatedProperty.Of<T, float>(property, Pack, value => value.X), Through(keys, Pack));

    public AnimationClip Animate<T>(string path, string property, params Key<Vector2>[] keys)
        where T : Component =>
        Add(path, AnimatedProperty.Of<T, Vector2>(property, Pack, value => value.AsVector2()), Through(keys, Pack));

    private AnimationClip Add(string path, AnimatedProperty property, Func<float, Vector4> valueAt)
    {
        Tracks.Add(new Track(new Channel(path, property), Length, valueAt));
        return this;
    }

    private static Func<float, Vector4> Through<T>(Key<T>[] keys, Func<T, Vector4> pack) =>
        time =>
        {
            var next = Array.FindIndex(keys, key => key.Time > time);
            if (next <= 0)
                return pack(keys[next == 0 ? 0 : ^1].Value);
            var (from, to) = (keys[next - 1], keys[next]);
            return Vector4.Lerp(
                pack(from.Value),
                pack(to.Value),
                to.Ease.Evaluate(Maths.InverseLerp(from.Time, to.Time, time))
            );
        };

    private static Func<float, Vector4> Steps(Key<bool>[] keys) =>
        time => Pack(keys[Math.Max(0, Array.FindLastIndex(keys, key => key.Time <= time))].Value);

    private static Vector4 Pack(bool value) => new(value ? 1 : 0);

    private static Vector4 Pack(float value) => new(value);

    private static Vector4 Pack(Vector2 value) => value.AsVector4();

    private static Vector4 Pack(Vector3 value) => value.AsVector4();
}
