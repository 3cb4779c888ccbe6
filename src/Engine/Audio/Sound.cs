namespace Morrowcairn.Engine.Audio;

/// <summary>Plays scores by name.</summary>
public interface ISpeaker
{
    /// <summary>Loops it; asking for what already plays changes nothing.</summary>
    void PlayMusic(string name, float volume);

    void StopMusic();

    void PlaySound(string name);
}

/// <summary>Music and sounds, with the player's two switches.</summary>
public static class Sound
{
    public static Bindable<bool> MusicOn => Runtime.Singleton<Switches>().Music;

    public static Bindable<bool> SoundOn => Runtime.Singleton<Switches>().Effects;

    private static ISpeaker Speaker => Runtime.Current.Platform.Speaker;

    public static void Play(string name)
    {
        if (SoundOn.Value)
            Speaker.PlaySound(name);
    }

    /// <summary>Plays this music, and follows the music switch for as long as the owner lives.</summary>
    public static void PlayMusic(IOwner owner, string name, float volume = 1f) => MusicOn.Bind(owner, on =>
    {
        if (on)
            Speaker.PlayMusic(name, volume);
        else
            Speaker.StopMusic();
    });

    private sealed class Switches
    {
        public Bindable<bool> Music { get; } = Remembered("MusicOn");
        public Bindable<bool> Effects { get; } = Remembered("SoundOn");

        private static Bindable<bool> Remembered(string key)
        {
            var flag = new Bindable<bool>(App.Prefs.GetInt(key, 1) != 0);
            flag.Watch(new Lifetime(), on =>
            {
                App.Prefs.SetInt(key, on ? 1 : 0);
                App.Prefs.Flush();
            });
            return flag;
        }
    }
}
