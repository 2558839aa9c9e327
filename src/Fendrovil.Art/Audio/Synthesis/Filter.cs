/*
 * Splits a signal into low, band and high parts, one sample at a time. Next keeps its memory in
 * _band and _low, so one signal must pass in order through one copy of this struct.
 */
namespace Fendrovil.Art.Audio;

/// <summary>A state-variable filter, which stays calm while its frequency is swept.</summary>
internal struct Filter
{
    private float _slope;
    private float _damping;
    private float _scale;
    private float _band;
    private float _low;

    public Filter(float hertz, float sharpness = 0.7f) => Tune(hertz, sharpness);

    /// <summary>
    /// Leaves _band and _low alone, so the filter can be retuned in the middle of a sound.
    /// </summary>
    public void Tune(float hertz, float sharpness)
    {
        _slope = MathF.Tan(Signal.Turn / 2 * Math.Min(hertz, Signal.HighestPartial));
        _damping = 1 / sharpness;
        _scale = 1 / (1 + _slope * (_slope + _damping));
    }

    public (float Low, float Band, float High) Next(float input)
    {
        float band = _scale * (_band + _slope * (input - _low));
        float low = _low + _slope * band;
        _band = 2 * band - _band;
        _low = 2 * low - _low;
        // The three parts add up to the input again.
        return (low, band * _damping, input - _damping * band - low);
    }
}
