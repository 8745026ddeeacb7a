namespace Everfray.Core;

/// <summary>The clips registered for each id.</summary>
internal sealed class ClipLibrary
{
    private readonly Dictionary<int, List<AudioClip>> clips = [];

    // Its own source: the fight's draws must not depend on which sounds were played.
    private readonly Random random = new(0);

    public void Add(int id, AudioClip clip)
    {
        if (!clips.TryAdd(id, [clip]))
            clips[id].Add(clip);
    }

    public void Remove(int id, AudioClip clip)
    {
        if (clips.TryGetValue(id, out var list) && list.Remove(clip) && list.Count == 0)
            clips.Remove(id);
    }

    public AudioClip? Pick(int id) => clips.TryGetValue(id, out var list) ? list[random.Next(list.Count)] : null;
}
