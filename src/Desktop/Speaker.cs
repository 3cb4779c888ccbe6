using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Morrowcairn.Engine.Audio;
using Raylib_cs;

namespace Morrowcairn.Desktop;

/// <summary>Synthesises scores in the background and feeds the sound device. Without a device it is silent.</summary>
public sealed unsafe class Speaker : ISpeaker, IDisposable
{
    // The scores are balanced with the music at half volume.
    private const float MusicLevel = 0.55f;

    private static readonly Mixer s_mixer = new();

    private readonly string _folder = Path.Combine(AppContext.BaseDirectory, "assets", "Resources", "Audio");
    private readonly Dictionary<string, Task<AudioBuffer>> _buffers = [];
    private readonly Task<bool> _device = Task.Run(OpenDevice);
    private readonly Lock _gate = new();
    private string? _music;

    /// <summary>The music is made at the start, one piece after the other, so that no fight has to wait for it or pay for it.</summary>
    public Speaker()
    {
        var previous = Task.CompletedTask;
        foreach (var name in (string[])["MenuBGM", "GameBGM"])
        {
            var score = ReadScore(name);
            var buffer = _buffers[name] = previous.ContinueWith(_ => Synthesizer.Render(score), TaskContinuationOptions.LongRunning);

            // A piece leaves some 70 MB of scratch behind, which the collector would keep for good.
            previous = buffer.ContinueWith(_ => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true));
        }
    }

    public void PlayMusic(string name, float volume)
    {
        lock (_gate)
            _music = name;
        Buffer(name).ContinueWith(rendered =>
        {
            lock (_gate)
            {
                if (_music == name)
                    s_mixer.PlayMusic(rendered.Result, volume * MusicLevel);
            }
        });
    }

    public void StopMusic()
    {
        lock (_gate)
        {
            _music = null;
            s_mixer.StopMusic();
        }
    }

    public void PlaySound(string name)
    {
        var buffer = Buffer(name);
        if (buffer.IsCompletedSuccessfully)
            s_mixer.PlaySound(buffer.Result);
        else
            buffer.ContinueWith(static rendered => s_mixer.PlaySound(rendered.Result));
    }

    public void Dispose()
    {
        if (_device.Result)
            Raylib.CloseAudioDevice();
    }

    private static bool OpenDevice()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Console.Error.WriteLine("No sound device was found, so the game plays without sound.");
            return false;
        }
        var stream = Raylib.LoadAudioStream(Synthesizer.SampleRate, 32, 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return true;
    }

    // Without a sound card, ALSA writes a dozen lines of its own to the terminal; the one line above says all there is.
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            _ = ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void>, int>)setHandler)(&IgnoreAlsa);
    }

    // The handler is variadic; what follows the format is never read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsa(sbyte* file, int line, sbyte* function, int error, sbyte* format)
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint frames) => s_mixer.Mix(new Span<float>(samples, (int)frames * 2));

    private Task<AudioBuffer> Buffer(string name) => _buffers.TryGetValue(name, out var buffer) ? buffer : _buffers[name] = Render(name);

    private Task<AudioBuffer> Render(string name)
    {
        var score = ReadScore(name);
        return Task.Run(() => Synthesizer.Render(score));
    }

    private Score ReadScore(string name)
    {
        try
        {
            return Score.Parse(File.ReadAllText(Path.Combine(_folder, $"{name}.json")));
        }
        catch (Exception fault) when (fault is IOException or FormatException)
        {
            throw new ContentException($"Resources/Audio/{name}.json", fault.Message, fault);
        }
    }
}
