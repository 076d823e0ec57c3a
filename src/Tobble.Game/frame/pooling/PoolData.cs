namespace Tobble;

/// <summary>A pool: its template, and how many copies are made at start.</summary>
public class PoolData : DataAsset
{
    public PoolElement baseElement = null!;
    public int size = 10;
}
