namespace Tobble;

/// <summary>Spaces out repeats of one kind of sound. The first plays at once; what waits when the queue ends is dropped.</summary>
public class SoundQueue(int key, float minDuration, float maxDuration)
{
    public readonly Queue<(SoundInfo? Sound, PlaySoundOptions Options)> sfxQueue = [];
    public readonly int key = key;
    public readonly float minDuration = minDuration;
    public readonly float maxDuration = maxDuration;
    public float currentDuration;
    public float totalDuration;

    public bool IsOver => totalDuration >= maxDuration;

    public void Tick(SoundManager manager, float realDelta)
    {
        currentDuration += realDelta;
        totalDuration += realDelta;
        if (currentDuration < minDuration)
            return;

        currentDuration = 0;
        if (sfxQueue.TryDequeue(out var next))
            manager.PlaySound(next.Sound, next.Options);
    }
}
