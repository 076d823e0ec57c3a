namespace Tobble.Engine;

/// <summary>Re-points the references held inside a struct of one type.</summary>
internal static class StructCopier<T>
{
    public delegate void Mapper(ref T value, Cloner cloner);

    public static readonly Mapper MapFields = CopyEmitter.StructMapper<T>();
}
