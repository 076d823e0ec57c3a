namespace Tobble;

/// <summary>The number of living minions, of all bosses together.</summary>
public static class MinionManager
{
    private static int m_minionCount;

    public static int minionCount => m_minionCount;

    public static void OnMinionSpawn() => m_minionCount++;

    public static void OnMinionDespawn() => m_minionCount--;
}
