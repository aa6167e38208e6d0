/*
 * Keeps an amount as a base and a count of thousands, so 1,500,000 is 1.5 at exponent 2. The
 * constructors end in Normalize and the operators build their results through them, so finite
 * results come out in normal form. Addition and comparison bring both sides to the larger exponent
 * with BaseAt. The fields can also be written directly, and RoundToInt changes the base alone, so
 * a value may be out of normal form until Normalize runs.
 */
namespace ToteTown.Foundation.Numbers;

/// <summary>
/// An amount of money: <see cref="baseValue"/> times 1000 to the power of <see cref="exponent"/>. In normal form the base is
/// below 1000, and at least 1 when the exponent is positive.
/// </summary>
public partial struct BigNumber : IComparable<BigNumber>
{
    const double Group = 1000;

    public double baseValue;
    public int exponent;

    public BigNumber(double value) : this(value, 0) { }

    public BigNumber(BigNumber other) : this(other.baseValue, other.exponent) { }

    public BigNumber(double baseValue, int exponent)
    {
        (this.baseValue, this.exponent) = (baseValue, exponent);
        Normalize();
    }

    public static BigNumber Zero => default;

    public static BigNumber operator +(BigNumber a, BigNumber b)
    {
        // Works on the operator's own copy. A zero left with exponent 300 would otherwise set the
        // common exponent and shrink a b of 5 to nothing.
        a.Normalize();
        int larger = Math.Max(a.exponent, b.exponent);
        return new(a.BaseAt(larger) + b.BaseAt(larger), larger);
    }

    public static BigNumber operator -(BigNumber a, BigNumber b) => a + new BigNumber(-b.baseValue, b.exponent);

    public static BigNumber operator *(BigNumber a, BigNumber b) => new(a.baseValue * b.baseValue, a.exponent + b.exponent);

    public static BigNumber operator *(BigNumber a, double multiplier) => a * new BigNumber(multiplier);

    /// <summary>Division by zero gives zero.</summary>
    public static BigNumber operator /(BigNumber a, BigNumber b) =>
        b.IsZero() ? Zero : new(a.baseValue / b.baseValue, a.exponent - b.exponent);

    public static BigNumber operator /(BigNumber a, float divisor) => a / new BigNumber(divisor);

    public static bool operator <(BigNumber a, BigNumber b) => a.CompareTo(b) < 0;

    public static bool operator >(BigNumber a, BigNumber b) => a.CompareTo(b) > 0;

    public static bool operator <=(BigNumber a, BigNumber b) => a.CompareTo(b) <= 0;

    public static bool operator >=(BigNumber a, BigNumber b) => a.CompareTo(b) >= 0;

    public static BigNumber Abs(BigNumber value) => new(Math.Abs(value.baseValue), value.exponent);

    public static BigNumber Clamp(BigNumber value, BigNumber min, BigNumber max) =>
        new(value < min ? min : value > max ? max : value);

    public readonly BigNumber Abs() => Abs(this);

    public readonly BigNumber AtLeastZero() => baseValue < 0 ? Zero : this;

    public readonly bool IsZero() => baseValue == 0;

    public readonly float ToFloat() => (float)baseValue * MathF.Pow(10, 3f * exponent);

    public readonly double ToDouble() => BaseAt(0);

    public readonly int CompareTo(BigNumber other)
    {
        BigNumber a = new(this), b = new(other);
        // With a zero the signs decide. Scaled to exponent 0, a base of 1 at exponent -200 would
        // underflow to 0 and pass for equal.
        if (a.IsZero() || b.IsZero()) return a.baseValue.CompareTo(b.baseValue);
        int larger = Math.Max(a.exponent, b.exponent);
        return a.BaseAt(larger).CompareTo(b.BaseAt(larger));
    }

    public void Normalize()
    {
        if (IsZero()) exponent = 0;
        // Infinity divided by 1000 stays infinity, so the next loop would not end.
        if (!double.IsFinite(baseValue)) return;
        for (; Math.Abs(baseValue) >= Group; exponent++) baseValue /= Group;
        for (; Math.Abs(baseValue) < 1 && exponent > 0; exponent--) baseValue *= Group;
    }

    /// <summary>Rounds the base alone, ties to even: 1.5K becomes 2K.</summary>
    public void RoundToInt() => baseValue = MathF.Round((float)baseValue);

    /// <summary>Raises the whole value, in place.</summary>
    public void Pow(float p)
    {
        double raised = Math.Pow(baseValue, p), groups = (double)exponent * p;
        // 10 to the power of 400 overflows a double, so the size moves into the exponent: log1000
        // of 10 is 1/3, times 400 is 133.33 groups, and the base restarts from 1 or -1.
        if (double.IsInfinity(raised) && !IsZero())
        {
            groups += Math.Log(Math.Abs(baseValue), Group) * p;
            raised = Math.Sign(raised);
        }
        // The exponent must be whole, so its fraction goes into the base: 4K to the power of 0.5
        // gives 2 and 0.5 groups, hence 2 * 31.6 = 63.2 at exponent 0.
        this = new(raised * Math.Pow(Group, groups % 1), (int)groups);
    }

    readonly double BaseAt(int otherExponent) => otherExponent > exponent
        ? baseValue / Math.Pow(Group, (double)otherExponent - exponent)
        : baseValue * Math.Pow(Group, (double)exponent - otherExponent);
}
