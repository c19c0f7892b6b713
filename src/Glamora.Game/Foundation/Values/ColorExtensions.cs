namespace Glamora.Game.Foundation.Values;

/// <summary>Helpers for colours.</summary>
public static class ColorExtensions
{
    public static Color Alpha(this Color color, float alpha) => color with { A = alpha };

    /// <summary>
    /// Walks the text's colour through the keys of a gradient, each a colour and a time from 0 to 1, so that the whole walk
    /// lasts <paramref name="duration"/> seconds. A first key at time 0 is taken at once.
    /// </summary>
    public static Sequence TweenGradientColor(this Text target, IReadOnlyList<(Color Color, float Time)> gradient, float duration)
    {
        var sequence = Tween.Sequence();
        for (var i = 0; i < gradient.Count; i++)
        {
            var (color, time) = gradient[i];
            if (i == 0 && time <= 0)
            {
                target.Color = color;
                continue;
            }

            var length = i == gradient.Count - 1 ? duration - sequence.Duration
                : i > 0 ? (time - gradient[i - 1].Time) * duration
                : time * duration;
            sequence.Add(Tween.To(() => target.Color, color, length, value => target.Color = value).Eased(Ease.Linear));
        }

        sequence.For(target);
        return sequence;
    }
}
