/*
 * Checks that number and letter handling ignores the current culture, and that text is split into
 * whole code points.
 */
using System.Globalization;

namespace Velmo.Tests;

public sealed class StringUtilityTests
{
    [Fact]
    public void NumbersAndLettersDoNotDependOnTheRegion()
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        var region = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        // With this separator a culture-dependent format would give -1.234.567.
        region.NumberFormat.NumberGroupSeparator = ".";
        CultureInfo.CurrentCulture = region;
        try
        {
            Assert.Equal("-1,234,567", StringUtility.NumberWithThousandSeparator(-1234567));
            Assert.Equal("aI7", string.Concat("aI7é７_".Where(StringUtility.IsAlphaNumeric)));
        }
        finally
        {
            // The culture outlives the test method unless it is put back, even after a failed
            // assertion.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void CodePointsAreWholeAndThoseWithoutAGlyphAreDropped()
    {
        // The seal takes two UTF-16 units but must come out as one code point; half of the pair is
        // an error.
        Assert.Equal(['a', 0x1F9AD, 'b'], StringUtility.ToUnicodeCodePoints("a🦭b"));
        Assert.Throws<ArgumentException>(() => StringUtility.ToUnicodeCodePoints("🦭"[..1]));
        Assert.Equal("ab", StringUtility.TrimUnavailableCharacters(['a', 0x10FFFD, 'b'], Font.Default));
    }
}
