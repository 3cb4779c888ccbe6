/*
 * Checks the path from a JSON score to sound: parsing, rendering to a stereo buffer, and mixing
 * buffers for output. The shipped scores are measured for loudness, length and clean ends, and
 * short scores written inline test tuning, looping and error messages. The mixer tests feed it
 * buffers of one constant value, so that the level of the output tells which voices are playing
 * and how loudly.
 */
using Morrowcairn.Engine.Audio;

namespace Morrowcairn.Tests.Engine;

public class SynthesisTests
{
    private const int Second = Synthesizer.SampleRate;

    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets", "Resources", "Audio");

    /// <summary>
    /// Built from the files in the folder, so a newly added score is tested without a change here.
    /// </summary>
    public static TheoryData<string> ScoreNames => [.. Directory.GetFiles(Folder, "*.json").Select(path => Path.GetFileNameWithoutExtension(path))];

    [Theory]
    [MemberData(nameof(ScoreNames))]
    public void EveryScoreIsAudibleAndStartsAndEndsCleanly(string name)
    {
        var score = Score.Parse(File.ReadAllText(Path.Combine(Folder, name + ".json")));
        var buffer = Synthesizer.Render(score);
        float[] left = Left(buffer);

        // Peak and effective loudness are bounded separately, since one loud click would pass for
        // an audible score. The mean must stay near zero, so the wave is not shifted to one side.
        Assert.InRange(left.Max(Math.Abs), 0.02, 0.7);
        Assert.InRange(Math.Sqrt(left.Average(sample => sample * sample)), 0.003, 0.2);
        Assert.InRange(left.Average(), -0.001, 0.001);
        // The file name and the loop flag must agree: only names ending in BGM may loop, and they
        // must.
        Assert.Equal(name.EndsWith("BGM"), score.Loops);
        if (score.Loops)
        {
            // The step across the seam is no greater than those that lead up to it.
            float usualStep = Enumerable.Range(1, 500).Max(i => Math.Abs(left[^i] - left[^(i + 1)]));
            Assert.InRange(Math.Abs(left[0] - left[^1]), 0, usualStep);
            Assert.InRange(buffer.Seconds, 60, 120);
        }
        else
        {
            // A one-shot must begin and end near silence, because a jump there would be heard as a
            // click.
            Assert.InRange(Math.Abs(left[0]) + Math.Abs(left[^1]), 0, 0.001);
            Assert.InRange(buffer.Seconds, 0.04, 5);
        }
    }

    [Theory]
    [InlineData("pluck", "A2", 110)]
    [InlineData("pluck", "F#5", 739.99)]
    [InlineData("pluck", "D4>E4", 329.63)]
    [InlineData("flute", "Bb4", 466.16)]
    public void NotesAreInTune(string instrument, string note, double hertz)
    {
        // Skips the first third of a second, so that the attack, and the slide in D4>E4, are over
        // before the pitch is measured. That is why the slide is expected at E4, 329.63 Hz.
        float[] settled = Left(Render(Solo($"'instrument': '{instrument}', 'notes': '{note}'")))[(Second / 3)..Second];

        double Strength(int cents)
        {
            // Measures how strongly the sound holds a pitch a few cents away from the target.
            // Three cents above 110 Hz is 110 * 2^(3/1200), about 110.19 Hz. Combining sine and
            // cosine makes the result independent of the phase.
            double turn = Math.Tau * hertz * Math.Pow(2, cents / 1200.0) / Second;
            return double.Hypot(settled.Select((s, i) => s * Math.Sin(turn * i)).Sum(), settled.Select((s, i) => s * Math.Cos(turn * i)).Sum());
        }

        // Tries 61 pitches from -30 to +30 cents, and the strongest must lie within 3 cents of the
        // written note.
        Assert.InRange(Enumerable.Range(-30, 61).MaxBy(Strength), -3, 3);
    }

    [Fact]
    public void ALoopKeepsItsWrittenLengthAndRingsOnOverItsStart()
    {
        // The rest and the note add up to 2 beats, which last 2 seconds here. A4 starts at 1.9
        // seconds and cannot die away in time, so its tail must be heard at the start of the
        // buffer without making the buffer longer.
        const string Json = "{ 'loop': true, 'room': 0.5, 'tracks': { 'a': { 'instrument': 'pluck', 'notes': '.:1.9 A4:.1' } } }";
        var buffer = Render(Json);

        Assert.Equal(2 * Second, buffer.Frames);
        Assert.True(Left(buffer)[..200].Max() > 0.03);
        // Rendering the same score twice must give identical samples, so nothing random may differ
        // between runs.
        Assert.True(buffer.Samples.SequenceEqual(Render(Json).Samples));
    }

    /// <summary>
    /// A fault must surface as a FormatException whose message leads the writer to the place, such
    /// as tracks.a.gian for a misspelt key. In the last case part a fills four beats of the section
    /// and b only three, so b is named.
    /// </summary>
    [Theory]
    [InlineData("{ 'tempo': ", "bad JSON")]
    [InlineData("{ 'tempo': 0 }", "score.tempo")]
    [InlineData("{ 'tempo': 'fast' }", "score.tempo")]
    [InlineData("{ }", "score.tracks")]
    [InlineData("{ 'tracks': { 'a': { 'instrument': 'kazoo' } } }", "kazoo")]
    [InlineData("{ 'tracks': { 'a': { 'instrument': 'bell', 'gian': 1 } } }", "tracks.a.gian")]
    [InlineData("{ 'tracks': { 'a': { 'instrument': 'bell', 'notes': 'A4 H4' } } }", "tracks.a.notes: bad note 'H4'")]
    [InlineData("{ 'tracks': { 'a': { 'instrument': 'bell', 'notes': 'A4:0' } } }", "A4:0")]
    [InlineData("{ 'tracks': { 'a': { 'instrument': 'bell', 'notes': 'A4:3 |' } } }", "after 3 beats")]
    [InlineData("{ 'tracks': { 'a': { 'instrument': 'bell', 'notes': '$run' } } }", "$run")]
    [InlineData("{ 'sections': { }, 'arrangement': 'coda' }", "coda")]
    [InlineData("{ 'sections': { 's': { 'harp': 'A4' } }, 'arrangement': 's' }", "sections.s.harp")]
    [InlineData("{ 'tracks': { 'a': { 'instrument': 'bell' }, 'b': { 'instrument': 'bell' } },"
        + " 'sections': { 's': { 'a': 'A4:4', 'b': 'A4:3' } }, 'arrangement': 's' }", "sections.s.b")]
    public void ABadScoreNamesItsFault(string json, string fault) =>
        Assert.Contains(fault, Assert.Throws<FormatException>(() => Render(json)).Message);

    [Fact]
    public void AFloodedMixerStaysInRangeAndAllocatesNothing()
    {
        var mixer = new Mixer();
        var sounds = Enumerable.Range(0, 60).Select(_ => Level(1)).ToList();
        var block = new float[1024];
        // Volumes of NaN and 5, and sixty full-scale sounds at once, must still leave a peak
        // between 0.3 and 1: neither overflow nor silence.
        mixer.PlayMusic(Level(1), float.NaN);
        mixer.Mix(block);
        for (int i = 0; i < 100; i++)
        {
            sounds.ForEach(sound => mixer.PlaySound(sound, 5));
            mixer.Mix(block);
            Assert.InRange(block.Max(Math.Abs), 0.3, 1);
        }
        // Measured after a hundred blocks, so anything the mixer sets up once at the start is not
        // counted.
        Assert.Equal(0, Allocations.BytesOf(() => mixer.Mix(block)));
    }

    [Fact]
    public void SoundsAreLimitedInRateAndInNumber()
    {
        var mixer = new Mixer();
        var sound = Level(0.02f);
        mixer.PlaySound(sound);
        Advance(mixer, 0.01);
        // The same sound 0.01 seconds after its first start is dropped, so the output still shows
        // a single voice of 0.02.
        mixer.PlaySound(sound);
        Assert.Equal(0.02, Advance(mixer, 0.06), 0.001);

        // Starts 0.06 seconds apart are far enough to be accepted, but one sound may have only 3
        // voices at a time, hence 0.06 in all.
        for (int i = 0; i < 6; i++)
        {
            mixer.PlaySound(sound);
            Advance(mixer, 0.06);
        }

        Assert.Equal(3 * 0.02, Advance(mixer, 0.01), 0.001);

        for (int i = 0; i < 25; i++)
        {
            // A new buffer each time avoids the limit per sound, which leaves the overall limit of
            // 16 voices: 0.32.
            mixer.PlaySound(Level(0.02f));
        }

        Assert.Equal(16 * 0.02, Advance(mixer, 0.06), 0.001);
        Assert.Equal(0, Advance(mixer, 1));
    }

    [Fact]
    public void MusicLoopsCrossFadesAndStops()
    {
        var mixer = new Mixer();
        mixer.PlayMusic(Level(0.4f), 0.5f);
        // The buffer lasts one second, so after 2.5 seconds there is sound only if the music
        // loops. The value is 0.4 at half volume.
        Assert.Equal(0.2, Advance(mixer, 2.5), 0.001);

        mixer.PlayMusic(Level(-0.4f), 1);
        // Partway from 0.2 to -0.4 the two pieces are mixed, which gives a value between them. A
        // hard cut would read -0.4 at once.
        Assert.InRange(Advance(mixer, 0.1), 0.05, 0.15);
        Assert.Equal(-0.4, Advance(mixer, 1), 0.001);

        mixer.StopMusic();
        Assert.InRange(Advance(mixer, 0.1), -0.39, -0.2);
        Assert.Equal(0, Advance(mixer, 1));
    }

    private static string Solo(string track) => "{ 'tracks': { 'solo': { " + track + " } } }";

    /// <summary>
    /// Scores are written with single quotes to stay readable in C# strings and are turned into
    /// valid JSON here, so an apostrophe cannot be used inside them.
    /// </summary>
    private static AudioBuffer Render(string json) => Synthesizer.Render(Score.Parse(json.Replace('\'', '"')));

    /// <summary>
    /// Samples are interleaved, left before right, so frame n has its left sample at index 2n.
    /// </summary>
    private static float[] Left(AudioBuffer buffer) =>
        [.. Enumerable.Range(0, buffer.Frames).Select(frame => buffer.Samples[2 * frame] / AudioBuffer.FullScale)];

    /// <summary>A second of one unchanging value, so that the mixer's output counts its voices.</summary>
    private static AudioBuffer Level(float level) => new([.. Enumerable.Repeat((short)(level * AudioBuffer.FullScale), 2 * Second)]);

    /// <summary>Mixes for a while and returns the last sample.</summary>
    private static double Advance(Mixer mixer, double seconds)
    {
        // Two floats per frame for stereo. The time must cover at least one frame, or there is no
        // last sample to return.
        var block = new float[2 * (int)(seconds * Second)];
        mixer.Mix(block);
        return block[^1];
    }
}
