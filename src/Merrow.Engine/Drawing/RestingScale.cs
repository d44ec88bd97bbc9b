namespace Merrow.Engine.Drawing;

/// <summary>The scale a thing is rasterised for: the last one it rested at, so that a tween rasterises nothing.</summary>
internal struct RestingScale
{
    private const int FramesToRest = 10;
    private const float Smallest = 0.05f;

    private float _resting;
    private float _last;
    private int _stillFrames;

    /// <param name="isStill">Whether this is a single picture, with no earlier frames to have rested in.</param>
    public float Follow(float scale, bool isStill)
    {
        _stillFrames = scale == _last ? _stillFrames + 1 : 0;
        _last = scale;
        if (scale > Smallest && (isStill || _stillFrames >= FramesToRest))
            _resting = scale;
        return _resting > 0 ? _resting : 1;
    }
}
