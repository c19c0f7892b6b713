/*
 * Checks the short text of large counts, which is cut and not rounded: 12399 becomes 12.3K, a zero
 * decimal is dropped, and counts below 10000 keep their digits with a dot between thousands. The
 * minimum values are included because their negation overflows their own type.
 */
namespace Glamora.Tests.Game.Foundation;

public class KiloFormatterTests
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(1000, "1.000")]
    [InlineData(9999, "9.999")]
    [InlineData(10000, "10K")]
    [InlineData(10099, "10K")]
    [InlineData(12399, "12.3K")]
    [InlineData(20050, "20K")]
    [InlineData(999999, "999.9K")]
    [InlineData(1000000, "1M")]
    [InlineData(1000000000, "1B")]
    [InlineData(int.MaxValue, "2.1B")]
    [InlineData(-9999, "-9.999")]
    [InlineData(-10100, "-10.1K")]
    [InlineData(int.MinValue, "-2.1B")]
    public void ACountIsCutToOneDecimalOfItsTier(int count, string text) => Assert.Equal(text, count.KiloFormat());

    [Theory]
    [InlineData(1000000000000L, "1T")]
    [InlineData(long.MinValue, "-9223372T")]
    public void TheWideFormHasATrillionTier(long count, string text) => Assert.Equal(text, count.KiloFormat());
}
