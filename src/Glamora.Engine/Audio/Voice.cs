namespace Glamora.Engine.Audio;

/// <summary>
/// One clip being played: where it is and how loud. The mixer owns the play head; every field is touched under
/// <see cref="AudioMixer.Gate"/>.
/// </summary>
internal sealed class Voice
{
    /// <summary>The most a channel's gain moves per frame: a full swing takes 128 frames, under 3 ms, and does not click.</summary>
    private const float Slew = 1f / 128f;

    private float _left;
    private float _right;

    public AudioClip? Clip { get; private set; }

    /// <summary>Frames into the clip; fractional when the pitch is not 1.</summary>
    public double Position { get; set; }

    public float Pitch { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool Paused { get; set; }

    /// <summary>In the mixer's list: started and not yet ended or stopped.</summary>
    public bool Active { get; set; }

    /// <summary>Wanted gains of the two channels; the heard ones follow them without a step.</summary>
    public float TargetLeft { get; set; }

    public float TargetRight { get; set; }

    /// <summary>A copy that only fades out what a stopped voice was playing, then ends.</summary>
    public bool IsTail { get; private set; }

    public bool Sounding => Active && !Paused;

    public bool Audible => Sounding && (_left > 0f || _right > 0f);

    public void Begin(AudioClip clip, bool loop, float pitch)
    {
        Clip = clip;
        Loop = loop;
        Pitch = pitch;
        Position = 0;
        Paused = false;
        IsTail = false;
        _left = _right = 0f;
    }

    /// <summary>Makes this voice the fading copy of another.</summary>
    public void BecomeTailOf(Voice voice)
    {
        Clip = voice.Clip;
        Loop = voice.Loop;
        Pitch = voice.Pitch;
        Position = voice.Position;
        Paused = false;
        IsTail = true;
        _left = voice._left;
        _right = voice._right;
        TargetLeft = TargetRight = 0f;
    }

    /// <summary>Resumes from silence, so that a seek or an unpause does not click.</summary>
    public void Hush() => _left = _right = 0f;

    /// <summary>Adds the next frames into an interleaved stereo block, or only moves on when there is none.</summary>
    /// <returns>False once the voice has ended.</returns>
    public bool Render(Span<float> stereo, int frames)
    {
        if (Clip is not { Frames: > 0 } clip)
            return false;
        if (Paused)
            return true;
        if (stereo.IsEmpty)
            return Skip(clip, frames);

        var data = clip.Data;
        const float step = AudioClip.LevelPerStep;
        var length = clip.Frames;
        var stereoClip = clip.Channels == 2;
        var position = Position;
        var pitch = (double)Pitch;
        for (var i = 0; i < frames; i++)
        {
            _left += Maths.Clamp(TargetLeft - _left, -Slew, Slew);
            _right += Maths.Clamp(TargetRight - _right, -Slew, Slew);
            if (IsTail && _left <= 0f && _right <= 0f)
                return false;

            var at = (int)position;
            var next = at + 1 < length ? at + 1 : Loop ? 0 : at;
            var t = (float)(position - at);
            if (stereoClip)
            {
                var l = data[at * 2] + (data[next * 2] - data[at * 2]) * t;
                var r = data[at * 2 + 1] + (data[next * 2 + 1] - data[at * 2 + 1]) * t;
                stereo[i * 2] += l * step * _left;
                stereo[i * 2 + 1] += r * step * _right;
            }
            else
            {
                var s = (data[at] + (data[next] - data[at]) * t) * step;
                stereo[i * 2] += s * _left;
                stereo[i * 2 + 1] += s * _right;
            }

            position += pitch;
            if (position >= length)
            {
                if (!Loop)
                {
                    Position = length;
                    return false;
                }

                position -= length * Math.Floor(position / length);
            }
        }

        Position = position;
        return true;
    }

    private bool Skip(AudioClip clip, int frames)
    {
        _left = TargetLeft;
        _right = TargetRight;
        if (IsTail)
            return false;
        var position = Position + frames * (double)Pitch;
        if (position < clip.Frames)
        {
            Position = position;
            return true;
        }

        if (!Loop)
        {
            Position = clip.Frames;
            return false;
        }

        Position = position - clip.Frames * Math.Floor(position / clip.Frames);
        return true;
    }
}
