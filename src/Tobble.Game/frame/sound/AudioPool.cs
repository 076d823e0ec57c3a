/*
 * Lends out audio sources, with the active state of each object as the mark of whether it is
 * taken. FillAudioSourcePool creates them inactive, GetAvailableAudioSource activates one, and
 * FreeSound or the AutoDisableAudioSource routine deactivates it again.
 */
namespace Tobble;

/// <summary>The sound manager's audio sources. A free one is inactive.</summary>
public class AudioPool
{
    private readonly List<AudioSource> m_pool = [];

    public virtual void FillAudioSourcePool(int poolSize, Transform parent)
    {
        if (m_pool.Count >= poolSize)
            return;

        // A pool that is too small is rebuilt rather than topped up: going from 3 to 10 destroys
        // the 3 and makes 10.
        foreach (var source in m_pool)
            Scene.Destroy(source.SceneObject);
        m_pool.Clear();
        while (m_pool.Count < poolSize)
            AddSource(parent).SceneObject.SetActive(false);
    }

    public virtual IEnumerator<Wait> AutoDisableAudioSource(float duration, SceneObject sourceObject)
    {
        // Counts real seconds, so a slowed or paused game doesn't hold the source longer.
        yield return Wait.RealSeconds(duration);
        sourceObject.SetActive(false);
    }

    public virtual AudioSource? GetAvailableAudioSource(bool poolCanExpand, Transform parent)
    {
        var free = m_pool.Find(static source => !source.SceneObject.ActiveInHierarchy);
        free?.SceneObject.SetActive(true);
        return free ?? (poolCanExpand ? AddSource(parent) : null);
    }

    public virtual bool FreeSound(AudioSource source)
    {
        // A source from elsewhere is left alone and reported with false.
        if (!m_pool.Contains(source))
            return false;
        source.Stop();
        source.SceneObject.SetActive(false);
        return true;
    }

    private AudioSource AddSource(Transform parent)
    {
        var source = parent.SceneObject.AddChild("AudioSourcePool_" + m_pool.Count).Add<AudioSource>();
        m_pool.Add(source);
        return source;
    }
}
