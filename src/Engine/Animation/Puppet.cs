namespace Morrowcairn.Engine;

/// <summary>Plays the clips of a rig and draws it.</summary>
public sealed class Puppet(string rig) : Visual
{
    private bool _loops;
    private bool _finished;
    private int _nextEvent;
    private int _plays;

    public Rig Rig { get; } = Assets.Rig(rig);
    public Clip? Clip { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>The drawn size against the rig's own.</summary>
    public float Zoom { get; set; } = 1f;

    /// <summary>0 holds the pose.</summary>
    public float Speed { get; set; } = 1f;

    public bool UsesRealTime { get; set; }

    /// <summary>Raised with the name of each event that the clip passes.</summary>
    public Signal<string> Cued { get; } = new();

    /// <summary>Raised with the clip's name each time it reaches its end. One that does not loop then holds its last pose.</summary>
    public Signal<string> Completed { get; } = new();

    public Puppet Play(string clip, bool loop = false)
    {
        Clip = Rig.Clips.GetValueOrDefault(clip) ?? throw new ContentException($"Resources/Rig/{rig}.json", $"there is no clip \"{clip}\"");
        (_loops, _finished, _nextEvent, Time) = (loop, false, 0, 0f);
        _plays++;
        return this;
    }

    /// <summary>Goes on to a looping clip whenever another one ends.</summary>
    public Puppet RestIn(string clip)
    {
        Completed.Add(this, ended =>
        {
            if (ended != clip && Clip?.Name == ended)
                Play(clip, loop: true);
        });
        return Clip is null ? Play(clip, loop: true) : this;
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 matrix, Rgba tint) => Rig.Draw(list, Clip, Time, Zoom, matrix, tint);

    internal void Advance(FrameClock time)
    {
        var step = (UsesRealTime ? time.RealDelta : time.Delta) * Speed;
        if (Clip is not { } clip || _finished || step <= 0f)
            return;

        // A handler may start another clip or hide the object, and the rest of this one is then void.
        var play = _plays;
        Time += step;
        while (_nextEvent < clip.Events.Length && clip.Events[_nextEvent].Time <= Time)
        {
            Cued.Raise(clip.Events[_nextEvent++].Name);
            if (play != _plays || !IsShown)
                return;
        }
        if (Time < clip.Length)
            return;
        (Time, _nextEvent, _finished) = (_loops ? Time % clip.Length : clip.Length, 0, !_loops);
        Completed.Raise(clip.Name);
    }
}
