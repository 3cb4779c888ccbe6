namespace Morrowcairn.Engine.Audio;

/// <summary>A one-pole filter: a gentle 6 dB an octave either side of its cut-off.</summary>
internal struct OnePole(double hertz)
{
    private readonly float _rate = (float)(1 - Math.Exp(-Math.Tau * hertz / Synthesizer.SampleRate));
    private float _level;

    public float LowPass(float input) => _level += _rate * (input - _level);

    public float HighPass(float input) => input - LowPass(input);
}

/// <summary>White noise through a band-pass that can be retuned as it runs, at much the same loudness throughout.</summary>
internal struct NoiseBand(Random random, double sharpness)
{
    // The skirt of a single band-pass leaves a hiss that soon tires the ear.
    private OnePole _soften = new(7000);
    private double _slope;
    private double _feedback;
    private double _gain;
    private double _band;
    private double _low;

    public void Tune(double hertz)
    {
        _slope = Math.Tan(Math.PI * Math.Min(hertz / Synthesizer.SampleRate, 0.4));
        _feedback = 1 / (1 + _slope * (_slope + 1 / sharpness));
        _gain = 0.5 / Math.Sqrt(_slope * sharpness);
    }

    public float Next()
    {
        double band = _feedback * (_band + _slope * (random.NextSingle() * 2 - 1 - _low));
        _low += 2 * _slope * band;
        _band = 2 * band - _band;
        return _soften.LowPass((float)(band * _gain));
    }
}
