namespace Morrowcairn.Engine;

/// <summary>Plays shots one after another on real time, starting by itself.</summary>
public sealed class Timeline : Component
{
    private readonly Queue<(float Seconds, Action Begin)> _shots = new();
    private float _secondsLeft;
    private bool _stopped;

    /// <summary>Raised once, after the last shot.</summary>
    public Signal Stopped { get; } = new();

    public void AddShot(float seconds, Action begin) => _shots.Enqueue((seconds, begin));

    /// <summary>Cuts the current shot short.</summary>
    public void MoveOn()
    {
        if (_shots.TryDequeue(out var shot))
        {
            _secondsLeft = shot.Seconds;
            shot.Begin();
        }
        else if (!_stopped)
        {
            _stopped = true;
            Stopped.Raise();
        }
    }

    protected internal override void OnUpdate()
    {
        _secondsLeft -= GameTime.RealDelta;
        if (_secondsLeft <= 0f)
            MoveOn();
    }
}
