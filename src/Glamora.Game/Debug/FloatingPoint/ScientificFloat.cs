using System.Globalization;
using Glamora.Game.Debug.FloatingPoint.Extensions;

namespace Glamora.Game.Debug.FloatingPoint;

/// <summary>
/// A number far beyond a float's range: a float prefix, normally of magnitude in [1, 10) and carrying the sign, times ten to
/// an integer power. Values are shared; the setters and the rounding operations change one in place.
/// </summary>
public sealed class ScientificFloat
{
    /// <summary>Powers further apart than this add as if the smaller operand were nothing.</summary>
    private const int AddablePowerGap = 30;

    private const float ClampedPrefix = 9.99f;

    public ScientificFloat()
    {
    }

    /// <exception cref="ArgumentException">A non-zero prefix below 1 in magnitude that is not a power of ten.</exception>
    public ScientificFloat(float prefix, int power)
    {
        if (prefix == 0f)
            return;

        var magnitude = MathF.Abs(prefix);
        if (magnitude >= 10f || magnitude < 1f)
        {
            var shift = (int)MathF.Truncate(MathF.Log10(magnitude));
            power += shift;
            magnitude /= MathF.Pow(10f, shift);
        }

        if (magnitude < 1f)
            throw new ArgumentException("Prefix of a scientific expression should be higher than 1!", nameof(prefix));

        Power = power;
        Prefix = MathF.CopySign(magnitude, prefix);
    }

    public event Action? PropertyChanged;

    public float Prefix
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            PropertyChanged?.Invoke();
        }
    }

    public int Power
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            PropertyChanged?.Invoke();
        }
    }

    public static ScientificFloat Zero => new();

    public static ScientificFloat MaxValue => new() { Prefix = 9.99999f, Power = int.MaxValue };

    /// <summary>The smallest positive value, not the most negative one.</summary>
    public static ScientificFloat MinValue => new() { Prefix = 9.99999f, Power = int.MinValue };

    private bool IsZero => Prefix == 0f;

    private int Sign => Math.Sign(Prefix);

    public static ScientificFloat operator +(ScientificFloat a, ScientificFloat b)
    {
        // A zero has power 0, which would otherwise swallow any operand smaller than 10^-30.
        if (a.IsZero)
            return b;
        if (b.IsZero)
            return a;
        if (Math.Abs((long)a.Power - b.Power) > AddablePowerGap)
            return a.Power > b.Power ? a : b;
        return Sum(a.Prefix, b.Prefix, a.Power, b.Power);
    }

    public static ScientificFloat operator -(ScientificFloat a, ScientificFloat b)
    {
        if (b.IsZero)
            return a;
        if (a.IsZero)
            return new ScientificFloat { Prefix = -b.Prefix, Power = b.Power };
        if (Math.Abs((long)a.Power - b.Power) <= AddablePowerGap)
            return Sum(a.Prefix, -b.Prefix, a.Power, b.Power);
        return a.Power > b.Power ? a : new ScientificFloat { Prefix = -b.Prefix, Power = b.Power };
    }

    public static ScientificFloat operator *(ScientificFloat a, ScientificFloat b)
    {
        if (a.IsZero || b.IsZero)
            return Zero;
        var product = a.Prefix * b.Prefix;
        var shift = (int)MathF.Truncate(MathF.Log10(MathF.Abs(product)));
        return new ScientificFloat(Clamp(product / MathF.Pow(10f, shift)), a.Power + b.Power + shift);
    }

    /// <exception cref="DivideByZeroException">A non-zero value divided by zero.</exception>
    public static ScientificFloat operator /(ScientificFloat a, ScientificFloat b)
    {
        if (a.IsZero)
            return Zero;
        if (b.IsZero)
            throw new DivideByZeroException();

        // Between 1 and 100 in magnitude, so the shift is 0 or 1.
        var quotient = a.Prefix * (10f / b.Prefix);
        var shift = (int)MathF.Truncate(MathF.Log10(MathF.Abs(quotient)));
        return new ScientificFloat(Clamp(quotient / MathF.Pow(10f, shift)), a.Power - b.Power - 1 + shift);
    }

    public static ScientificFloat operator %(ScientificFloat a, ScientificFloat b)
    {
        var times = a / b;
        if (times.Power < 0)
        {
            times.Prefix = 0f;
            times.Power = 0;
        }
        else
        {
            times.Prefix = TruncateTo(times.Prefix, times.Power);
        }

        return a - b * times;
    }

    public static bool operator ==(ScientificFloat? a, ScientificFloat? b)
    {
        if (a is null || b is null)
            return a is null && b is null;
        if (a.IsZero && b.IsZero)
            return true;
        return a.Power == b.Power && a.Prefix == b.Prefix;
    }

    public static bool operator !=(ScientificFloat? a, ScientificFloat? b) => !(a == b);

    public static bool operator >(ScientificFloat a, ScientificFloat b) => Compare(a, b) > 0;

    public static bool operator <(ScientificFloat a, ScientificFloat b) => Compare(a, b) < 0;

    public static bool operator >=(ScientificFloat a, ScientificFloat b) => a == b || a > b;

    public static bool operator <=(ScientificFloat a, ScientificFloat b) => a == b || a < b;

    public static implicit operator ScientificFloat(float value) => value.Scientify();

    public static implicit operator ScientificFloat(int value) => ((decimal)value).Scientify();

    public static implicit operator ScientificFloat(ulong value) => ((decimal)value).Scientify();

    public static implicit operator ScientificFloat(decimal value) => value.Scientify();

    public static implicit operator ScientificFloat(double value) => value.Scientify();

    /// <summary>Infinity when the value lies beyond a double's range.</summary>
    public static explicit operator double(ScientificFloat value) => value.Prefix * Math.Pow(10d, value.Power);

    public static explicit operator ulong(ScientificFloat value)
    {
        var number = (double)value;
        return number < 0 ? (ulong)(long)number : (ulong)number;
    }

    public static ScientificFloat Max(ScientificFloat a, ScientificFloat b) => a > b ? a : b;

    public static ScientificFloat Min(ScientificFloat a, ScientificFloat b) => b < a ? b : a;

    public override bool Equals(object? obj) => obj is ScientificFloat other && this == other;

    public override int GetHashCode() => IsZero ? 0 : HashCode.Combine(Prefix, Power);

    /// <summary>Such as 1.5E+3 or 2.5E-4.</summary>
    public override string ToString() =>
        Prefix.ToString("G", CultureInfo.InvariantCulture) + (Power < 0 ? "E" : "E+") + Power.ToString(CultureInfo.InvariantCulture);

    private static ScientificFloat Sum(float aPrefix, float bPrefix, int aPower, int bPower)
    {
        var lower = Math.Min(aPower, bPower);
        var a = Clamp(MathF.Pow(10f, aPower - lower) * aPrefix);
        var b = Clamp(MathF.Pow(10f, bPower - lower) * bPrefix);
        var sum = a + b;
        if (sum == 0f)
            return Zero;
        var shift = (int)MathF.Floor(MathF.Log10(MathF.Abs(sum)));
        return new ScientificFloat(Clamp(sum / MathF.Pow(10f, shift)), lower + shift);
    }

    /// <summary>Negative below zero below positive; among negatives the larger power is the smaller number.</summary>
    private static int Compare(ScientificFloat a, ScientificFloat b)
    {
        if (a.Sign != b.Sign)
            return a.Sign.CompareTo(b.Sign);
        if (a.IsZero)
            return 0;
        var byPower = a.Power.CompareTo(b.Power);
        if (byPower != 0)
            return a.Sign > 0 ? byPower : -byPower;
        return a.Prefix.CompareTo(b.Prefix);
    }

    private static float Clamp(float prefix) => prefix switch
    {
        >= float.MaxValue => ClampedPrefix,
        <= float.MinValue => -ClampedPrefix,
        _ => prefix,
    };

    /// <summary>The prefix of a value cut toward zero to a whole number, for a value of the given power.</summary>
    private static float TruncateTo(float prefix, int power)
    {
        // A float holds no fraction beyond its seventh digit.
        if (power >= 7)
            return prefix;
        var scale = MathF.Pow(10f, power);
        return MathF.Truncate(prefix * scale) / scale;
    }
}
