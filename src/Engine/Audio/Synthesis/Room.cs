namespace Morrowcairn.Engine.Audio;

/// <summary>Reverberation: a ring of echoes that feed one another, growing denser and duller as they die.</summary>
internal static class Room
{
    /// <summary>The seconds in which the echoes fall by 60 dB.</summary>
    public const double Seconds = 1.6;

    // In samples. Primes, so that no two echoes keep landing together and ring.
    private static readonly int[] EchoLengths = [887, 1153, 1433, 1721, 2027, 2381, 2741, 3119];

    public static void Apply(Span<float> stereo, float amount)
    {
        var echoes = Array.ConvertAll(EchoLengths, length => new Echo(length));

        // Bass is kept out of the room, where it would only blur the drums.
        var thin = new OnePole(250);
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float left = 0, right = 0;
            for (int e = 0; e < echoes.Length; e += 2)
            {
                left += echoes[e].Output;
                right += echoes[e + 1].Output;
            }

            // Taking twice the mean from every echo scatters each into all the others and adds no energy.
            float scatter = (left + right) * 2 / echoes.Length;

            float input = thin.HighPass(stereo[i] + stereo[i + 1] + Synthesizer.Speck) * 0.2f + Synthesizer.Speck;
            foreach (var echo in echoes)
            {
                echo.Feed(echo.Output - scatter + input);
            }

            stereo[i] += amount * left;
            stereo[i + 1] += amount * right;
        }
    }

    private sealed class Echo(int length)
    {
        private readonly float[] _line = new float[length];
        private readonly float _loss = (float)Math.Pow(Envelope.Decay(Seconds), length);
        private OnePole _walls = new(5000);
        private int _position;

        public float Output { get; private set; }

        public void Feed(float input)
        {
            Output = _line[_position];
            _line[_position] = _loss * _walls.LowPass(input);
            if (++_position == _line.Length)
            {
                _position = 0;
            }
        }
    }
}
