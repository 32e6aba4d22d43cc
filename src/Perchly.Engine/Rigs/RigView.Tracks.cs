namespace Perchly.Engine;

public sealed partial class RigView
{
    const int TrackCount = 3;

    readonly ClipPlay?[] tracks = new ClipPlay?[TrackCount];

    /// <summary>Raised with the name of each timed event that a clip passes.</summary>
    public event Action<string>? ClipEvent;

    /// <summary>A clip to play when the view is created or reset, unless code has chosen one by then.</summary>
    public string? StartingClip { get; set; }

    public bool LoopsStartingClip { get; set; } = true;

    public float TimeScale { get; set; } = 1;

    /// <summary>Keeps it moving while game time stands still.</summary>
    public bool UsesRealTime { get; init; }

    public ClipPlay? Playing(int track = 0) => tracks[track];

    public float LengthOf(string clip) => Find(clip).Length;

    /// <summary>Replaces what the track plays and has queued. A clip that doesn't loop holds its last pose.</summary>
    public ClipPlay Play(string clip, bool loop = false, int track = 0)
    {
        var play = new ClipPlay(Find(clip), loop);
        BeginBlend();
        tracks[track]?.Replace();
        return tracks[track] = play;
    }

    /// <summary>
    /// Plays a clip after the one that has completed on the track, in the same <see cref="ClipPlay"/>, so that a rig
    /// left to idle for hours allocates nothing. Whoever still holds that play sees it begin again.
    /// </summary>
    public ClipPlay PlayOn(string clip, int track = 0)
    {
        if (tracks[track] is not { IsCompleted: true, Loops: false, IsReplaced: false, Next: null } done)
            return Play(clip, track: track);
        BeginBlend();
        done.Restart(Find(clip));
        return done;
    }

    /// <summary>Plays a clip once the last one on the track next reaches its end.</summary>
    public ClipPlay Queue(string clip, bool loop = false, int track = 0)
    {
        if (tracks[track] is not { } last)
            return Play(clip, loop, track);
        while (last.Next is not null)
            last = last.Next;
        return last.Next = new ClipPlay(Find(clip), loop);
    }

    public void Clear(int track)
    {
        tracks[track]?.Replace();
        tracks[track] = null;
        poseIsStale = true;
    }

    /// <summary>Clears every track, and begins again as when created.</summary>
    public void Reset()
    {
        for (var track = 0; track < TrackCount; track++)
            Clear(track);
        PlayStartingClip();
        blendLeft = 0;
    }

    protected internal override void WhenCreated()
    {
        base.WhenCreated();
        PlayStartingClip();
    }

    // Whatever waits for a clip must go on.
    protected internal override void WhenDestroyed()
    {
        foreach (var play in tracks)
            play?.Replace();
    }

    protected internal override void EachFrame()
    {
        var seconds = (UsesRealTime ? Clock.RealDelta : Clock.Delta) * TimeScale;
        if (seconds > 0)
            Advance(seconds);
        MoveFollowers();
    }

    void Advance(float seconds)
    {
        blendLeft -= seconds;
        poseIsStale = true;
        for (var track = 0; track < TrackCount; track++)
        {
            if (tracks[track] is not { } play || !play.Advance(seconds, this) || play.Next is not { } next)
                continue;
            BeginBlend();
            tracks[track] = next;
        }
    }

    internal void RaiseEvent(string name) =>
        Runtime.Guard((view: this, name), static call => call.view.ClipEvent?.Invoke(call.name));

    void PlayStartingClip()
    {
        if (StartingClip is not null && tracks[0] is null)
            Play(StartingClip, LoopsStartingClip);
    }

    Clip Find(string name)
    {
        if (Rig.Clips.TryGetValue(name, out var clip))
            return clip;
        Runtime.Report(new InvalidDataException($"The rig \"{Rig}\" has no clip \"{name}\"."));
        return Clip.Empty(name);
    }
}
