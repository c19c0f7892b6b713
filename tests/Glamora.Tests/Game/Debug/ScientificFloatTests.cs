/*
 * Pins down a number held as a prefix and a power of ten, so that 12345 is stored as 1.2345 and 4.
 * The tests build values through N and check both halves through Is, which allows the prefix a
 * small float error but wants the exact power. Some operations return one of their operands and
 * rounding changes its own object, so several tests compare references instead of values.
 */
using Glamora.Game.Debug.FloatingPoint;
using Glamora.Game.Debug.FloatingPoint.Extensions;

namespace Glamora.Tests.Game.Debug;

public class ScientificFloatTests
{
    private static ScientificFloat N(float prefix, int power) => new(prefix, power);

    private static void Is(float prefix, int power, ScientificFloat value)
    {
        Assert.Equal(power, value.Power);
        Assert.Equal(prefix, value.Prefix, 4);
    }

    [Theory]
    [InlineData(12345f, 0, 1.2345f, 4)]
    [InlineData(-250f, 1, -2.5f, 3)]
    [InlineData(0f, 7, 0f, 0)]
    [InlineData(0.1f, 0, 1f, -1)]
    public void TheConstructorNormalisesThePrefix(float prefix, int power, float expectedPrefix, int expectedPower) =>
        Is(expectedPrefix, expectedPower, N(prefix, power));

    /// <summary>
    /// A small prefix is raised only when it is itself a power of ten: 0.1 passes as 1 and -1,
    /// while 0.5 throws.
    /// </summary>
    [Fact]
    public void APrefixBelowOneThatIsNoPowerOfTenIsRefused()
    {
        var error = Assert.Throws<ArgumentException>(() => N(0.5f, 0));
        Assert.StartsWith("Prefix of a scientific expression should be higher than 1!", error.Message);
    }

    [Fact]
    public void ArithmeticKeepsThePrefixBetweenOneAndTen()
    {
        var large = N(1, 40);
        // With 37 powers between them the smaller operand cannot reach a float prefix, so the sum
        // is the larger object itself.
        Assert.Same(large, N(1, 3) + large);
        Is(5, -1, N(5, 0) - N(4.5f, 0));
        Is(1, 1, N(2, 0) * N(5, 0));
        Is(2.5f, -1, N(1, 0) / N(4, 0));
        Assert.Throws<DivideByZeroException>(() => N(1, 0) / ScientificFloat.Zero);
        Assert.Equal(ScientificFloat.Zero, ScientificFloat.Zero / ScientificFloat.Zero);
        Assert.Equal(ScientificFloat.Zero, N(2.5f, 3) % N(1, 2));
        Is(5, 1, N(2.5f, 2) % N(1, 2));
        Is(5, 0, N(5, 0) % N(7, 0));
    }

    [Fact]
    public void ATinyNumberSurvivesAddingOrTakingZero()
    {
        // A normalised zero has power 0, forty above this one, so dropping the operand of much
        // lower power would lose the tiny number.
        var tiny = N(3, -40);
        Assert.Same(tiny, tiny + ScientificFloat.Zero);
        Assert.Same(tiny, ScientificFloat.Zero + tiny);
        Assert.Same(tiny, tiny - ScientificFloat.Zero);
        Is(-3, -40, ScientificFloat.Zero - tiny);
    }

    /// <summary>
    /// Comparing powers first would put -5000 (power 3) above 3 (power 0), so the signs and zero
    /// have to be settled before the powers.
    /// </summary>
    [Theory]
    [InlineData(-5000f, 3f)]
    [InlineData(0f, 0.5f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(-5000f, -3f)]
    [InlineData(-5f, -2f)]
    [InlineData(3f, 5000f)]
    [InlineData(2f, 5f)]
    public void OrderFollowsTheNumbersWhateverTheirSigns(float smaller, float larger)
    {
        ScientificFloat a = smaller, b = larger;
        Assert.True(a < b, $"{a} < {b}");
        Assert.False(a > b, $"{a} > {b}");
        Assert.True(b >= a && a <= b && a != b);
        Assert.Same(b, ScientificFloat.Max(a, b));
        Assert.Same(a, ScientificFloat.Min(a, b));
    }

    /// <summary>
    /// The suffix aa stands for power 15 and each later pair for three more, so zz, 675 pairs on,
    /// is 15 + 3 * 675 = 2040.
    /// </summary>
    [Theory]
    [InlineData(999f, 0, "999")]
    [InlineData(1.5f, 3, "1.5k")]
    [InlineData(2.5f, 6, "2.5m")]
    [InlineData(1f, 15, "1aa")]
    [InlineData(1f, 16, "10aa")]
    [InlineData(1.23456f, 5, "123.46k")]
    [InlineData(1f, 2040, "1zz")]
    public void BeautifyWritesThreeDigitsAndASuffix(float prefix, int power, string text) =>
        Assert.Equal(text, N(prefix, power).Beautify(2));

    [Fact]
    public void TextsAndNumbersConvertBothWays()
    {
        Is(1.23456f, 8, "123456789".ParseScientificFloat());
        Assert.Equal(ScientificFloat.Zero, "x".ParseScientificFloat());
        Assert.Equal(ScientificFloat.Zero, "0".ParseScientificFloat());
        Is(1.5f, 3, "1.5E+3".ParseScientificFloatString());
        Is(2.5f, -4, "2.5e-4".ParseScientificFloatString());
        Assert.Throws<FormatException>(() => "15".ParseScientificFloatString());
        Assert.Equal("1.5E+3", N(1.5f, 3).ToString());
        Assert.Equal("2.5E-4", N(2.5f, -4).ToString());
        Is(1.2345f, 4, 12345m);
        Is(-2f, 100, -2e100);
        Assert.Equal(1.5e12, (double)N(1.5f, 12), 1e3);
        Assert.Equal(double.PositiveInfinity, (double)N(1, 400));
        Assert.Equal(2500ul, (ulong)N(2.5f, 3));
    }

    [Fact]
    public void RoundingChangesTheValueInPlaceAndSaysSo()
    {
        var value = N(1.23456f, 2);
        var changes = 0;
        value.PropertyChanged += () => changes++;
        Assert.Same(value, value.Round(2));
        Is(1.23f, 2, value);
        value.FloorToInt(1);
        Is(1.2f, 2, value);
        // The prefix is already 1.2, so this call changes nothing and must not raise the event a
        // third time.
        value.Round(1);
        Assert.Equal(2, changes);
    }
}
