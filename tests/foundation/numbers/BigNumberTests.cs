/*
 * Checks BigNumber, which holds a value as a double times a power of 1000, in its arithmetic,
 * ordering, text forms and parsing. Random pairs are computed twice, once with BigNumber and once
 * with the exact Fraction type at the end of the class, and the two results may differ by a tiny
 * relative error. Fixed cases cover what random amounts rarely or never hit, such as zero, fields
 * entered without normalising, and ties in rounding. Text tests set the device culture first, so
 * the machine's own settings do not decide the result.
 */
using CsCheck;

namespace ToteTown.Tests;

public sealed class BigNumberTests
{
    /// <summary>
    /// The power of ten is drawn evenly, not the value itself, which would nearly always be huge.
    /// Zero is never drawn, so the quotients below are defined.
    /// </summary>
    static readonly Gen<double> Amounts =
        Gen.Select(Gen.Double[-3, 300], Gen.Bool, (power, isDebt) => (isDebt ? -1 : 1) * Math.Pow(10, power));

    // Two amounts drawn apart are nearly always worlds apart, which would hide every mistake in aligning them.
    static readonly Gen<(double, double)> Pairs = Gen.OneOf(
        Gen.Select(Amounts, Amounts), Gen.Select(Amounts, Gen.Double[-6, 6], (a, shift) => (a, a * Math.Pow(10, shift))));

    [Fact]
    public void Arithmetic_and_order_agree_with_exact_arithmetic() => Pairs.Sample((x, y) =>
    {
        BigNumber a = new(x), b = new(y);
        Fraction p = Fraction.Of(x), q = Fraction.Of(y), larger = Fraction.Of(Math.Max(Math.Abs(x), Math.Abs(y)));

        // For sums and differences the error is measured against the larger operand. When two
        // nearly equal amounts cancel out, the result is tiny and a rounding error that is normal
        // for the operands would look large beside it.
        Assert.True(Fraction.Of(a + b).IsNear(p + q, larger));
        Assert.True(Fraction.Of(a - b).IsNear(p - q, larger));
        Assert.True(Fraction.Of(a * b).IsNear(p * q, p * q));
        Assert.True(Fraction.Of(a / b).IsNear(p / q, p / q));
        // Amounts closer than the tolerance may compare either way after rounding, so the order is
        // checked just for pairs that clearly differ.
        if (!p.IsNear(q, larger)) Assert.Equal(x.CompareTo(y), a.CompareTo(b));
    }, iter: 3000);

    [Fact]
    public void Arithmetic_and_order_allocate_nothing()
    {
        static BigNumber Work(BigNumber a) => BigNumber.Clamp((a * 1.5f + a - new BigNumber(7)) / a, BigNumber.Zero, a).Abs();
        // The first call is a warm-up, which keeps one-time costs such as static initialisation
        // out of the measured loop.
        Work(new(12, 3));

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) Work(new(12, i));

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Quotients_and_entered_fields_are_ordered_by_value()
    {
        // The quotient 0.9 is less than one, so the order must come from the value however base
        // and exponent are split.
        Assert.True(new BigNumber(0.5) < new BigNumber(900) / 1000);
        // Setting baseValue directly leaves 5000 with exponent 0, which must still rank above 4 *
        // 1000 and equal 5 * 1000.
        Assert.True(new BigNumber { baseValue = 5000 } > new BigNumber(4, 1));
        Assert.True(new BigNumber { baseValue = 5000 } is var entered && entered >= new BigNumber(5, 1)
            && entered <= new BigNumber(5, 1));
        Assert.True(new BigNumber(-1, 400) < BigNumber.Zero && BigNumber.Zero < new BigNumber(1, -400));
        // Zero is equal to zero whatever its exponent, and a division by zero gives a number that
        // compares equal to zero as well.
        Assert.Equal(0, new BigNumber(0, 9).CompareTo(new BigNumber(10) / 0));
        Assert.Equal(0.0025f, (new BigNumber(5) / 2000).ToFloat(), 1e-7f);
    }

    [Theory]
    [InlineData(2000, 2, "4M")]
    [InlineData(4e9, 0.5f, "63.2K")]
    [InlineData(100, 300, "1e600")]
    [InlineData(5000, 0, "1")]
    public void Pow_raises_the_whole_value(double value, float power, string expected)
    {
        using var culture = new DeviceCulture("en-US");
        var number = new BigNumber(value);
        // Pow changes the number in place, so the variable itself holds the result.
        number.Pow(power);

        // The nudge keeps a result that is one rounding short of a new group from showing as "1000".
        Assert.Equal(expected, (number * 1.0000001).RoundString(1));
    }

    [Theory]
    [InlineData(2.5, 0, "2", "2", "2,50E+00")]
    [InlineData(999.6, 0, "1000", "1000", "1,00E+03")]
    [InlineData(0.5, 2, "500K", "500K", "5,00E+05")]
    [InlineData(1.25, 1, "1.25K", "1.2K", "1,25E+03")]
    [InlineData(1.005, 1, "1.01K", "1K", "1,00E+03")]
    [InlineData(999.96, 1, "999.96K", "1000K", "1,00E+06")]
    [InlineData(-7.5, 3, "-7.50B", "-7.5B", "-7,50E+09")]
    [InlineData(12, 9, "12dd", "12dd", "1,20E+28")]
    [InlineData(12, 12, "12e36", "12e36", "1,20E+37")]
    [InlineData(2.5, -1, "0", "0", "2,50E-03")]
    [InlineData(0, 4, "0", "0", "0,00E+000")]
    public void Texts(double baseValue, int exponent, string display, string money, string scientific)
    {
        using var culture = new DeviceCulture("en-US");
        var number = new BigNumber(baseValue, exponent);
        // ToString keeps two decimals once there is a suffix, and RoundString(1) keeps one: 1.25
        // with exponent 1 reads 1.25K and 1.2K. ToScientific writes a comma even under en-US.
        Assert.Equal((display, money, scientific), (number.ToString(), number.RoundString(1), number.ToScientific()));
    }

    [Theory]
    [InlineData(1.5, "2|1"), InlineData(2.5, "2|1"), InlineData(999.6, "1000|1")]
    public void Rounding_touches_the_base_alone(double baseValue, string expected)
    {
        var number = new BigNumber(baseValue, 1);
        number.RoundToInt();
        // Ties go to the even neighbour, so both 1.5 and 2.5 become 2. A base of 999.6 becomes
        // 1000 and is not carried over into the next exponent.
        Assert.Equal(expected, number.ValueString());
    }

    [Fact]
    public void Parse_keeps_one_decimal_and_refuses_a_negative_power()
    {
        // The comma is read as a decimal mark, and 1.23 is cut to 1.2, so the value is 120 * 1000
        // * 1000.
        Assert.Equal("120|2", BigNumber.Parse("1,23E+08").ValueString());
        Assert.Equal("15|1", BigNumber.Parse("1.5E+03").ValueString());
        Assert.Equal("Invalid: 2,5E-04", Assert.Throws<FormatException>(() => BigNumber.Parse("2,5E-04")).Message);
    }

    readonly record struct Fraction(BigInteger Top, BigInteger Bottom)
    {
        public static Fraction Of(double value)
        {
            // Shifts the value until its 53 significant bits form a whole number, so nothing is
            // lost. For 1 the shift is -52, giving 2^52 / 2^52. Zero is handled apart because it
            // has no binary logarithm.
            int shift = value == 0 ? 0 : Math.ILogB(value) - 52;
            return new Fraction(new(Math.ScaleB(value, -shift)), 1) * Power(2, shift);
        }

        public static Fraction Of(BigNumber number) => Of(number.baseValue) * Power(1000, number.exponent);

        public static Fraction operator +(Fraction a, Fraction b) =>
            new(a.Top * b.Bottom + b.Top * a.Bottom, a.Bottom * b.Bottom);

        /// <summary>
        /// The with expression binds tighter than the plus sign, so it is b that is negated before
        /// the sum.
        /// </summary>
        public static Fraction operator -(Fraction a, Fraction b) => a + b with { Top = -b.Top };

        public static Fraction operator *(Fraction a, Fraction b) => new(a.Top * b.Top, a.Bottom * b.Bottom);

        /// <summary>
        /// Turning b over can leave a negative bottom, and fractions are never reduced. IsNear
        /// therefore takes absolute values of both parts.
        /// </summary>
        public static Fraction operator /(Fraction a, Fraction b) => a * new Fraction(b.Bottom, b.Top);

        /// <summary>Allows for one rounding at each of the hundred steps that normalising the largest amount takes.</summary>
        public bool IsNear(Fraction other, Fraction scale) =>
            (this - other) / scale is var error && BigInteger.Abs(error.Top) * 10_000_000_000_000 <= BigInteger.Abs(error.Bottom);

        static Fraction Power(int radix, int power) =>
            power >= 0 ? new(BigInteger.Pow(radix, power), 1) : new(1, BigInteger.Pow(radix, -power));
    }
}
