namespace Glamora.Content.Sounds.Synthesis;

/// <summary>A small, soft room: damped combs in parallel, then allpasses, each channel tuned a little apart.</summary>
internal sealed class Reverb
{
    private static readonly int[] CombFrames = [1215, 1293, 1390, 1476];
    private static readonly int[] AllpassFrames = [605, 480];
    private const int Spread = 25;
    private const float Feedback = 0.8f;
    private const float Damping = 0.3f;

    /// <summary>Longer than the room takes to fall silent.</summary>
    private const double WarmSeconds = 3;

    private readonly Channel _left = new(0);
    private readonly Channel _right = new(Spread);

    /// <summary>Adds the room to a buffer, <paramref name="wet"/> loud. A loop is passed through twice, so that its start
    /// already hears its own end.</summary>
    public static void Apply(SoundBuffer buffer, float wet)
    {
        var room = new Reverb();
        if (buffer.Circular)
            room.Run(buffer, 0f, Math.Max(buffer.Frames - SoundBuffer.FramesOf(WarmSeconds), 0));
        room.Run(buffer, wet, 0);
    }

    private void Run(SoundBuffer buffer, float wet, int from)
    {
        var left = buffer.Left;
        var right = buffer.Right;
        for (var i = from; i < buffer.Frames; i++)
        {
            var input = (left[i] + right[i]) * 0.05f;
            var l = _left.Next(input);
            var r = _right.Next(input);
            if (wet > 0f)
            {
                left[i] += l * wet;
                right[i] += r * wet;
            }
        }
    }

    private sealed class Channel(int spread)
    {
        private readonly float[][] _combs = [.. CombFrames.Select(frames => new float[frames + spread])];
        private readonly int[] _combAt = new int[CombFrames.Length];
        private readonly float[] _combLow = new float[CombFrames.Length];
        private readonly float[][] _allpasses = [.. AllpassFrames.Select(frames => new float[frames + spread])];
        private readonly int[] _allpassAt = new int[AllpassFrames.Length];

        public float Next(float input)
        {
            var output = 0f;
            for (var c = 0; c < _combs.Length; c++)
            {
                var line = _combs[c];
                var delayed = line[_combAt[c]];
                _combLow[c] = delayed * (1f - Damping) + _combLow[c] * Damping;
                line[_combAt[c]] = input + _combLow[c] * Feedback;
                _combAt[c] = _combAt[c] + 1 == line.Length ? 0 : _combAt[c] + 1;
                output += delayed;
            }

            for (var a = 0; a < _allpasses.Length; a++)
            {
                var line = _allpasses[a];
                var delayed = line[_allpassAt[a]];
                line[_allpassAt[a]] = output + delayed * 0.5f;
                output = delayed - output;
                _allpassAt[a] = _allpassAt[a] + 1 == line.Length ? 0 : _allpassAt[a] + 1;
            }

            return output;
        }
    }
}
