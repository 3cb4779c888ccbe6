namespace Morrowcairn.Engine.Audio;

/// <summary>Sums the music and the sounds for the sound device. Any thread may call it. Volumes run from 0 to 1.</summary>
public sealed class Mixer
{
    private const int MaxSounds = 16;
    private const int MaxOfOneSound = 3;
    private const double RetriggerSeconds = 0.05;
    private const double CrossFadeSeconds = 0.6;

    /// <summary>A sound that gives up its place fades for this long, since a cut would click.</summary>
    private const double YieldSeconds = 0.015;

    private readonly Lock _lock = new();
    private readonly Limiter _limiter = new();

    // The slots beyond the limits hold voices that are fading out.
    private readonly Voice[] _music = Slots(4, loops: true);
    private readonly Voice[] _sounds = Slots(2 * MaxSounds, loops: false);

    /// <summary>Cross-fades to a piece and loops it. If it is already playing, only its volume changes.</summary>
    public void PlayMusic(AudioBuffer buffer, float volume)
    {
        lock (_lock)
        {
            var voice = Array.Find(_music, voice => voice.IsHeld && voice.Buffer == buffer);
            if (voice is null)
            {
                StopMusic();
                voice = _music.MinBy(voice => voice.Gain)!;
                voice.Start(buffer, 0);
            }

            voice.FadeTo(Clamp(volume), CrossFadeSeconds);
        }
    }

    public void StopMusic()
    {
        lock (_lock)
        {
            foreach (var voice in _music)
            {
                voice.Release(CrossFadeSeconds);
            }
        }
    }

    /// <summary>Plays a sound once, unless it has only just been started. In a crowd it replaces the voice nearest its end.</summary>
    public void PlaySound(AudioBuffer buffer, float volume = 1)
    {
        volume = Clamp(volume);
        lock (_lock)
        {
            if (volume == 0 || HasJustStarted(buffer) || Array.Find(_sounds, voice => voice.Buffer is null) is not { } free)
            {
                return;
            }

            MakeRoom(buffer, MaxOfOneSound);
            MakeRoom(null, MaxSounds);
            free.Start(buffer, volume);
        }
    }

    /// <summary>Overwrites the span with the next frames. It allocates nothing, so the device's thread may call it.</summary>
    public void Mix(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        lock (_lock)
        {
            foreach (var voice in _music)
            {
                voice.AddTo(interleavedStereo);
            }

            foreach (var voice in _sounds)
            {
                voice.AddTo(interleavedStereo);
            }

            _limiter.Apply(interleavedStereo);
        }
    }

    private static Voice[] Slots(int count, bool loops) => [.. Enumerable.Range(0, count).Select(_ => new Voice(loops))];

    // Not Math.Clamp, which would let a NaN through to poison the limiter.
    private static float Clamp(float volume) => volume > 0 ? Math.Min(volume, 1) : 0;

    private bool HasJustStarted(AudioBuffer buffer)
    {
        foreach (var voice in _sounds)
        {
            if (voice.Buffer == buffer && voice.Position < Synthesizer.Frames(RetriggerSeconds))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Leaves fewer than the limit playing: of one sound, or of all if none is given.</summary>
    private void MakeRoom(AudioBuffer? sound, int limit)
    {
        Voice? nearestEnd = null;
        int count = 0;
        foreach (var voice in _sounds)
        {
            if (voice.IsHeld && (sound is null || voice.Buffer == sound))
            {
                count++;
                if (nearestEnd is null || voice.FramesLeft < nearestEnd.FramesLeft)
                {
                    nearestEnd = voice;
                }
            }
        }

        if (count >= limit)
        {
            nearestEnd?.Release(YieldSeconds);
        }
    }
}
